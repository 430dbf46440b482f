/*
 * Checks the geometry of custom-shaped images by reading their generated meshes, and when a camera
 * image takes its picture. Area sums a mesh's triangles, so holes and overlaps show up as plain
 * numbers. The overlay and camera cases step frames first, since their output follows the scene.
 */
using Velmora.Content.Kit;
using Velmora.Game.Widgets;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Game.Tests.Widgets;

public class ShapedImageTests
{
    [IsolatedFact]
    public void An_ellipse_is_a_fan_that_runs_anticlockwise_from_its_right_end()
    {
        var mesh = Group("Round", 200, 100).Add(new CricleImage { segements = 4 }).CurrentMesh()!;
        // The centre comes first, then the rim from the right end. Rounding removes the tiny
        // errors of sine and cosine.
        Assert.Equal([new(0, 0), new(100, 0), new(0, 50), new(-100, 0), new Vector2(0, -50)],
            mesh.Vertices.Select(v => Vector2.Round(v.Position)));
        Assert.Equal([1, 0, 2, 2, 0, 3, 3, 0, 4, 4, 0, 1], mesh.Indices);
        Assert.Equal(new Vector2(1, 0.5f), mesh.Vertices[1].Uv);
    }

    [IsolatedFact]
    public void Rounded_corners_follow_their_clamped_settings_without_overlap()
    {
        var image = Group("Rounded", 200, 100).Add<RoundedCornerImage>();
        // One centre plus four corners of six points, hence five segments per corner by default.
        Assert.Equal(25, image.CurrentMesh()!.Vertices.Count);
        (image.Segements, image.Size) = (80, 1.5f);
        Assert.Equal(1 + 4 * 51, image.CurrentMesh()!.Vertices.Count);
        Assert.Equal(100 * 100 + MathF.PI * 50 * 50, Area(image.CurrentMesh()!), 5f);
    }

    [IsolatedFact]
    public void An_overlays_hole_follows_its_mask_and_closes_without_one()
    {
        var hole = Group("Hole", 20, 10).At(30, 0);
        var overlay = Group("Overlay", 200, 100, hole).Enter().Add(new HightLinghtMask { mask = hole });
        // Returns the dimmed area one frame after the change, or null when the overlay has no mesh
        // of its own. The full 20,000 less the 20 by 10 hole gives 19,800.
        float? DimmedAfter(Action change)
        {
            change();
            Headless.Step();
            return overlay.CurrentMesh() is { } mesh ? Area(mesh) : null;
        }

        Assert.Equal(19_800, DimmedAfter(() => { }));
        Assert.Null(DimmedAfter(() => overlay.mask = null));
        Assert.Equal(19_800, DimmedAfter(() => overlay.mask = hole));
        Assert.Equal(19_600, DimmedAfter(() => hole.Size = new Vector2(20)));
        Assert.Null(DimmedAfter(() => hole.SetActive(false)));
    }

    /// <summary>
    /// The camera sees 100 units each way. At x = 90 the image's edge lies at 110, and at y = 90 at
    /// 120, so neither fits.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0, 0, true)]
    [InlineData(-90, 0, false)]
    [InlineData(90, 0, false)]
    [InlineData(0, -90, false)]
    [InlineData(0, 90, false)]
    public void A_camera_image_captures_only_a_region_that_lies_within_all_four_edges(float x, float y, bool captures)
    {
        var film = new RenderTexture(200, 200);
        SceneObject.Create("UI3DCameara").Add(new Camera { Target = film, HalfHeight = 100 });
        var image = Group("Image", 40, 60).At(x, y).With<Image>().With(new D3UIImage { RenderTexture = film }).Enter().Require<Image>();
        Headless.Step(2);
        Assert.Equal(captures ? new Vector2(40, 60) : null, image.Sprite?.Size);
    }

    /// <summary>
    /// Absolute values ignore winding, so overlapping triangles add to the sum instead of
    /// cancelling out.
    /// </summary>
    static float Area(Mesh mesh) => mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
        .Sum(corner => Math.Abs(Vector2.Cross(corner[1] - corner[0], corner[2] - corner[0])) / 2);
}
