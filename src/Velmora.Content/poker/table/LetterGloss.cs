using Velmora.Content.Kit;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Poker;

/// <summary>Repeats its parent's label in see-through white. A tint can only darken, and pure red is dim on a dark ground.</summary>
sealed class LetterGloss : Component
{
    static readonly Brush Light = Brush.Vertical("#ffffff98", "#ffffff30");

    Label under = null!;
    Label gloss = null!;

    public static SceneObject Over(SceneObject text)
    {
        var label = text.Require<Label>();
        return text.Holding(Text("Gloss", "", label.Style.Filled(Light), 0).Aligned(label.Alignment).Stretched().With<LetterGloss>());
    }

    protected override void OnStart() => (under, gloss) = (Object.Parent!.Require<Label>(), Object.Require<Label>());

    protected override void OnLateUpdate()
    {
        gloss.Text = under.Text;
        if (gloss.FontSize != under.FontSize)
            gloss.FontSize = under.FontSize;
    }
}
