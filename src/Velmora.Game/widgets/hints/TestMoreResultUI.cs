/*
 * Writes result texts into a given list of labels, in order, and a single one into a separate
 * label. The instance created last is held in a static property.
 */
namespace Velmora.Game.Widgets;

/// <summary>A developer's list of result texts.</summary>
public class TestMoreResultUI : Component
{
    public List<Label> total = [];
    public Label LastOne = null!;

    public static TestMoreResultUI? instance { get; private set; }

    /// <summary>Takes at most <see cref="GetLength"/> results.</summary>
    public void ShowResult(List<string> results)
    {
        // Clearing keeps old texts from staying in labels beyond a shorter list; with equal counts
        // each label is overwritten anyway.
        if (results.Count != total.Count)
            total.ForEach(label => label.Text = "");
        for (var i = 0; i < results.Count; i++)
            total[i].Text = results[i];
    }

    public void ShowLastOne(string result) => LastOne.Text = result;

    public int GetLength() => total.Count;

    protected override void OnCreate() => instance = this;
}
