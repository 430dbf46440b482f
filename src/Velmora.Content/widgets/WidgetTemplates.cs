/*
 * Registers the hint shown in a break, under the path that GapHintUI itself names. Its clip PassBy
 * starts with the template, brings the panel in from the left and takes it out to the right, and
 * calls back into GapHintUI on the way.
 */
using Velmora.Content.Kit;
using Velmora.Game.Widgets;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Widgets;

/// <summary>The templates that widgets load themselves.</summary>
sealed class WidgetTemplates : IContentPack
{
    /// <summary>
    /// The panel rests from 0.45 until now, when OnAnimWillEnd is called and it starts to leave.
    /// </summary>
    const float LeaveAt = 1.9f;
    /// <summary>
    /// The panel leaves in 0.4 seconds but fades only in the last 0.25, from 2.05 on.
    /// </summary>
    const float GoneAt = 2.3f;

    static readonly Clip PassBy = Clip.Once("PassBy")
        .Alpha("", (0, 0), (0.2f, 1), (LeaveAt + 0.15f, 1), (GoneAt, 0))
        .MoveBy("Content", (0, -900, 0), (0.45f, 0, 0, Ease.OutBack), (LeaveAt, 0, 0), (GoneAt, 900, 0, Ease.InBack))
        .Include(Clip.Once().Sway("", 12, 0.4f), "Content/Icon", at: 0.5f)
        .Include(Clip.Once().Sway("", 8, 0.4f), "Content/Icon/Clock", at: 0.9f)
        .Event<GapHintUI>(LeaveAt, hint => hint.OnAnimWillEnd())
        .Event<GapHintUI>(GoneAt, hint => hint.OnAnimEnd());

    public void Register(Catalog catalog) => catalog.Template(GapHintUI.ResourcePath, GapHint);

    static SceneObject GapHint() =>
        Group("GapHintUI",
            Blocker(),
            Panel("Content", 700, 180,
                Radiance(240).At(-235, 0),
                Group("Icon", Icon("Clock", "Clock", 120)).At(-235, 0),
                Text("Title", "TIME FOR A BREAK", Lettering.Gold(48), 450).At(80, 26),
                Text("Text", "Your game goes on in a moment.", Lettering.Body(), 450).At(80, -34),
                Sparkles(640, 150, 6)))
        .Stretched().With<GapHintUI>().Playing(PassBy);
}
