using Velmora.Game.Bingo.Engine;
using Velmora.Game.Widgets;

namespace Velmora.Game.Bingo.Screens;

/// <summary>One cell of a card view: the model's cell, its object and that object's parts.</summary>
public class BingoGridNode : GridNode
{
    public BingoNode NodeData = null!;
    public SceneObject NodeObj = null!;
    public Label numberText = null!;

    /// <summary>The mark of an ordinary daub.</summary>
    public SceneObject selected = null!;

    /// <summary>The icon of the item that lies on the cell.</summary>
    public SceneObject? typeIcon;
    public SceneObject? missedIcon;
    public SceneObject? noNumber;
    public SceneObject? background;

    /// <summary>The mark of a free daub, or of one made by a power.</summary>
    public SceneObject autoSelected = null!;

    /// <summary>Shows a mark in the number's place.</summary>
    public void Cover(SceneObject mark)
    {
        mark.SetActive(true);
        numberText.Object.SetActive(false);
    }
}
