using Velmora.Content.Kit;
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Bingo.Rooms;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>All that one themed room loads: its card, background, map icon and sounds.</summary>
/// <typeparam name="TView">The card's view, whose name is the room's type and "PanelCtrl".</typeparam>
/// <param name="level">As in the room's row of GameLevelConfig.</param>
/// <param name="name">As in that row.</param>
public abstract class RoomContent<TView>(int level, string name) : SoundPack where TView : RoomPanelCtrl, new()
{
    const float IconSize = 256;

    static readonly string RoomType = typeof(TView).Name[..^"PanelCtrl".Length];

    protected abstract CardLook Look { get; }

    public override void Register(Catalog catalog)
    {
        base.Register(catalog);
        catalog.Template(VLPCD.PanelObjPath + RoomType, Card);
        catalog.Alias(VLPCD.BackgroundPath + name, Art("Background"));
        catalog.Sprite(VLPCD.LevelMapSpritePath + level, IconSize, IconSize, p =>
        {
            p.Fill(Shape.Ellipse(128, 218, 120, 34), Brush.Radial("#0d3a1a99", "#0d3a1a66", "#0d3a1a00"));
            PaintIcon(p);
        });
    }

    /// <summary>The resource path of one of the room's pictures, which lie in a folder named by its type.</summary>
    protected static string Art(string picture) => $"{VLPCD.GameTypeSpritePath}{RoomType}/{picture}";

    /// <summary>One of the room's pictures at its natural size, named after it.</summary>
    protected static SceneObject Prop(string picture) => Picture(picture, Art(picture));

    protected abstract SceneObject Card();

    /// <summary>The landmark on the room's island of the map: 256 square, see-through, standing on the ground at y = 230.</summary>
    protected abstract void PaintIcon(Painter p);

    /// <inheritdoc cref="BingoCard.Make"/>
    protected SceneObject Board(SceneObject[]? behind = null, SceneObject[]? underCells = null, SceneObject[]? cellParts = null) =>
        BingoCard.Make<TView>(RoomType, Look, behind, underCells, cellParts);

    protected override void AddSounds()
    {
    }

    /// <summary>Registers a sound that the view plays by this name.</summary>
    protected void AddSound(string sound, Func<Wave> recipe, double loudness = 1) => Add($"Specil/{sound}", recipe, loudness);
}
