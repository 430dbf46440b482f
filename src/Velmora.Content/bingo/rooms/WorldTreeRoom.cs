using Velmora.Content.Kit;
using Velmora.Game.Bingo.Rooms;
using static Velmora.Content.Bingo.BingoCard;
using static Velmora.Content.Bingo.RoomParts;
using static Velmora.Content.Kit.Instruments;
using static Velmora.Content.Kit.Noises;
using static Velmora.Content.Kit.Score;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>A giant tree above the clouds. Its sapling climbs the card towards a squirrel in the blossom.</summary>
sealed class WorldTreeRoom() : RoomContent<WorldTreePanelCtrl>(25, "World Tree")
{
    /// <summary>The trunk's window reaches this far over the grid, for the leaves on its tip.</summary>
    const float Headroom = 40;

    static readonly Clip Peep = Clip.Loop().Bob("TreeBodyIcon/Trunk", 6, 1.2f);
    static readonly Clip Spread = Clip.Once().StretchBy("", (0, 0.05f, 0.3f), (0.5f, 1, 1, Ease.OutBack));

    // The cells are clear and their faces lie under the tree, so that it grows between the faces and the numbers.
    protected override CardLook Look => new()
    {
        Frame = new("#3fa08a", "#1c6258", "#0b2f30"),
        Texture = FrameTextures.Wood,
        Ornament = PaintIvy,
        Cell = Brush.Vertical("#ffffff00", "#ffffff00"),
        CellEdge = "#00000000",
        Number = "#123a30",
        Daub = Assets.Sprite(Art("Daub")),
        FreeDaub = Assets.Sprite(Art("Daub")),
    };

    protected override SceneObject Card() => Board(
        behind:
        [
            Prop("Canopy").Standing(0, FrameTop - 6).Holding(Sparkles(400, 90)),
            Prop("Squirrel").Standing(0, FrameTop + 22).Playing(Idle().Sway("", 3, 2)),
        ],
        underCells: [Faces(), Group("CollectPart", Prop("Branch").Named("TreeBranch").Animated(Spread).Hidden(), Trunk())]);

    protected override void PaintIcon(Painter p)
    {
        p.Sprite(Art("Tree"), 128, 122, 250);
        p.Sprite(Art("Squirrel"), 196, 198, 80);
    }

    protected override void AddSounds() =>
        AddSound("16raise", () => Whoosh(0.45, 900, 3200) * 0.25 + Play(Marimba, "G4 C5 E5", 0.11), Soft);

    static SceneObject Faces()
    {
        var face = CellFace(Brush.Vertical("#fdfff2", "#d9efc8"), "#0b2f30");
        return Group("Background", Times(25, i => Picture("Face", face).At(CellAt(i % 5, i / 5).X, CellAt(i % 5, i / 5).Y)));
    }

    static SceneObject Trunk() =>
        Group("TreeBody", GridWidth, GridHeight + Headroom,
            Group("TreeBodyIcon", Prop("Trunk").Pivoted(Anchor.Top).At(0, 22)).At(0, -(GridHeight + Headroom) / 2))
        .At(0, GridY + Headroom / 2).With<Clipper>().Playing(Peep);

    static void PaintIvy(Painter p)
    {
        for (var i = 0; i < 24; i++)
        {
            using (p.At(i % 2 == 0 ? 3 : FrameWidth - 3, 14 + i / 2 * 40, i / 2 % 2 * 80 - 70))
                p.Sprite(Art("Leaf"), 0, 0, 28);
        }
    }
}
