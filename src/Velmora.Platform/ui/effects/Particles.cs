using System.Runtime.InteropServices;

namespace Velmora.Platform.UI;

/// <summary>
/// Sprites that are born anywhere in the object's rectangle, fly and fade: sparks, confetti, a rain of money.
/// Each particle draws its values from the (least, most) ranges; curves run over its life, from 0 to 1.
/// </summary>
public sealed class Particles : Graphic
{
    const int Most = 1000;
    const float LongestStep = 1f / 20;

    /// <summary>Past so many particles in flight, their places cost more to tell apart than the bounds around them to paint.</summary>
    const int MostPieces = 48;

    static readonly Curve FadeInAndOut = new((0, 0), (0.08f, 1), (0.7f, 1), (1, 0));
    static int emitters;

    /// <summary>Drawing is done on one thread, so the emitters share the list of a swarm.</summary>
    static Speck[] swarm = [];

    // Decoration has its own source, so that it never changes what a seeded game deals.
    readonly Random random = new(EngineRandom.Seed + ++emitters ?? Random.Shared.Next());
    readonly List<Particle> alive = [];
    float emitSecondsLeft;
    float owed;

    public Sprite[] Sprites { get; set; } = [];

    /// <summary>Each particle takes one of these tints.</summary>
    public Color[] Palette { get; set; } = [Color.White];

    /// <summary>How many are born at once at each start.</summary>
    public int Burst { get; set; }

    /// <summary>How many are born each second, for <see cref="Duration"/> seconds after each start.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>Starts at each activation.</summary>
    public bool AutoPlay { get; set; } = true;

    /// <summary>Seconds that have already passed at each start, so that snow is falling when a screen opens.</summary>
    public float HeadStart { get; set; }

    public (float Least, float Most) Life { get; set; } = (0.6f, 1);

    public (float Least, float Most) Speed { get; set; } = (100, 200);

    /// <summary>Degrees anticlockwise from the right: 90 is up.</summary>
    public (float Least, float Most) Direction { get; set; } = (0, 360);

    /// <summary>The sprite's longer side.</summary>
    public (float Least, float Most) Size { get; set; } = (20, 32);

    /// <summary>Degrees a second. Particles that spin are also born at any angle.</summary>
    public (float Least, float Most) Spin { get; set; }

    /// <summary>Turns a second about the upright axis, as of a coin or a scrap of paper.</summary>
    public (float Least, float Most) Flip { get; set; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly, per second, speed is lost to the air.</summary>
    public float Drag { get; set; }

    public Curve? SizeOverLife { get; set; }

    public Curve? AlphaOverLife { get; set; } = FadeInAndOut;

    public Curve<Color>? ColorOverLife { get; set; }

    public int Count => alive.Count;

    /// <summary>Starts emitting again; the particles in flight stay.</summary>
    public void Play()
    {
        emitSecondsLeft = Duration;
        Emit(Burst);
        Advance(HeadStart);
    }

    public void Restart()
    {
        Clear();
        Play();
    }

    /// <summary>Stops emitting; the particles in flight live out their lives.</summary>
    public void Stop() => emitSecondsLeft = 0;

    public void Clear()
    {
        alive.Clear();
        owed = 0;
    }

    public void Emit(int count)
    {
        for (; count > 0 && alive.Count < Most; count--)
            alive.Add(NewParticle());
    }

    /// <summary>Lets time pass at once.</summary>
    public void Advance(float seconds)
    {
        for (; seconds > 0; seconds -= LongestStep)
            Step(Math.Min(seconds, LongestStep));
    }

    protected override void OnEnable()
    {
        if (AutoPlay)
            Restart();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void OnUpdate() => Advance(Clock.DeltaTime);

    /// <summary>Its specks may turn.</summary>
    protected internal override bool HasSlantedEdges => true;

    protected override void Draw(DrawContext context)
    {
        if (Sprites.Length == 0 && Material?.MainTexture is null)
            return;
        if (Material is not null)
        {
            // A shader draws each particle over a picture of its own.
            foreach (var particle in alive)
                DrawAlone(context, particle, Material.MainTexture ?? Sprites[particle.Look % Sprites.Length]);
            return;
        }

        // Those of one sprite fly as a swarm, which the graphics card draws at once; a flip narrows a particle, which a swarm cannot.
        if (swarm.Length < alive.Count)
            swarm = new Speck[alive.Capacity];
        for (var look = 0; look < Sprites.Length; look++)
        {
            var (sprite, count) = (Sprites[look], 0);
            foreach (var particle in alive)
            {
                if (particle.Look % Sprites.Length != look)
                    continue;
                if (particle.Flip != 0)
                    DrawAlone(context, particle, sprite);
                else
                    swarm[count++] = new Speck(particle.Position, ScaleOf(particle, sprite), particle.Angle, TintOf(particle));
            }
            context.DrawSwarm(sprite, swarm.AsSpan(0, count));
        }
    }

    /// <summary>Where the particles in flight are drawn, each turned any way.</summary>
    protected internal override Rect? Extent
    {
        get
        {
            var reach = Reach();
            var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var particle in alive)
            {
                var place = PlaceOf(particle, reach);
                (least, most) = (Vector2.Min(least, place.Min), Vector2.Max(most, place.Max));
            }
            return alive.Count == 0 ? Rect.Around(Object.Rect.Center, Vector2.Zero) : Rect.Between(least, most);
        }
    }

    /// <summary>Where each particle in flight is drawn, while they are few enough to be worth telling apart.</summary>
    protected internal override bool ListPieces(List<Rect> pieces)
    {
        if (alive.Count > MostPieces)
            return false;
        var reach = Reach();
        foreach (var particle in alive)
            pieces.Add(PlaceOf(particle, reach));
        return true;
    }

    /// <summary>
    /// How far from its centre a particle may draw, over its size: a particle is drawn as large as its sprite's pixels, at its size
    /// over the sprite's longer side, turned any way.
    /// </summary>
    float Reach()
    {
        var reach = Material?.MainTexture is { } texture ? ReachOf(texture) : 0;
        foreach (var sprite in Sprites)
            reach = Math.Max(reach, ReachOf(sprite));
        return reach;
    }

    Rect PlaceOf(Particle particle, float reach) =>
        Rect.Around(particle.Position, new Vector2(2 * reach * particle.Size * (SizeOverLife?.At(particle.Age / particle.Life) ?? 1)));

    static float ReachOf(Sprite sprite) => sprite.Extent.Length() / 2 / Math.Max(1e-3f, Math.Max(sprite.Size.X, sprite.Size.Y));

    internal override void Foresee(RasterCache rasters)
    {
        // A graphics card draws a swarm from the sprite's rimmed twin; particles that flip, or have a shader, are drawn one by one.
        var isSwarm = rasters.IsForGpu && Material is null && Flip == default;
        foreach (var sprite in Sprites)
            rasters.Expect(isSwarm && sprite.Pixels is null ? sprite.Rimmed : sprite, 1);
    }

    void Step(float seconds)
    {
        var kept = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept - new Vector2(0, Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        alive.RemoveAll(static particle => particle.Age >= particle.Life);
        owed += Rate * Math.Clamp(emitSecondsLeft, 0, seconds);
        emitSecondsLeft -= seconds;
        Emit((int)owed);
        owed %= 1;
    }

    Particle NewParticle()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pick(Direction)));
        return new Particle
        {
            Position = Object.Rect.Min + Object.Size * new Vector2(random.NextSingle(), random.NextSingle()),
            Velocity = new Vector2(cos, sin) * Pick(Speed),
            Life = Pick(Life),
            Size = Pick(Size),
            Angle = Spin == default ? 0 : Pick((0, 360)),
            Spin = Pick(Spin),
            Flip = Pick(Flip),
            Tint = Palette[random.Next(Palette.Length)],
            Look = random.Next(1000),
        };
    }

    void DrawAlone(DrawContext context, Particle particle, Sprite sprite)
    {
        var size = sprite.Size * ScaleOf(particle, sprite);
        if (particle.Flip != 0)
            size.X *= MathF.Abs(MathF.Cos(particle.Look + particle.Age * particle.Flip * MathF.Tau));
        context.DrawLoose(sprite, particle.Position, size, particle.Angle, TintOf(particle));
    }

    /// <summary>How many times its sprite's size the particle is drawn now.</summary>
    float ScaleOf(Particle particle, Sprite sprite) =>
        particle.Size * (SizeOverLife?.At(particle.Age / particle.Life) ?? 1) / Math.Max(sprite.Size.X, sprite.Size.Y);

    Color TintOf(Particle particle)
    {
        var t = particle.Age / particle.Life;
        var tint = Color * particle.Tint * (ColorOverLife?.At(t) ?? Color.White);
        return tint.WithAlpha(tint.A * (AlphaOverLife?.At(t) ?? 1));
    }

    float Pick((float Least, float Most) range) => float.Lerp(range.Least, range.Most, random.NextSingle());

    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Angle, Spin, Flip;
        public Color Tint;

        /// <summary>A random number that picks the sprite and the phase of the flip.</summary>
        public int Look;
    }
}
