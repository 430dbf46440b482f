using Velmora.Game.Bingo.Engine;
using Velmora.Game.Shell;

namespace Velmora.Game.Services;

/// <summary>The base of a step inside a guide panel.</summary>
public class ChildOptiInfo : Component
{
    /// <summary>Set by the panel: the step has appeared; the player has accepted or completed it; the player has declined it.</summary>
    public Action? onChildEnter, OnChildAllow, OnChildNoneDo;

    /// <summary>The step's number as its host is told it.</summary>
    public int orderIndex;

    public virtual void StartChildHint() { }

    protected void Show() => Object.SetActive(true);

    protected void Hide() => Object.SetActive(false);

    /// <summary>Routes the button at a path to a handler, after the click's sound.</summary>
    protected SceneObject Route(string path, Action handler) => Object.Find(path).Routed(() =>
    {
        VLPCD.PlaySound(SoundType.click);
        handler();
    });

    /// <summary>Hides the buttons, and shows them once the question has been typed.</summary>
    protected static void Ask(Label label, string question, float seconds, params SceneObject[] answers)
    {
        label.Text = "";
        Array.ForEach(answers, answer => answer.SetActive(false));
        label.TypeSoon(question, seconds, () => Array.ForEach(answers, answer => answer.SetActive(true)));
    }
}
