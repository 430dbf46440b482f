using Velmora.Game.Shell;

namespace Velmora.Game.Poker.Table;

/// <summary>One stack of chips, copied from its child "Chip".</summary>
public class ChipColumnCtrl : Component
{
    public float chipHeight = 6;

    /// <summary>The range, from X to Y, by which a chip may lie askew.</summary>
    public Vector2 offsetX;
    public int maxCount = 10;
    public int nowShowCount;

    /// <summary>Bottom first.</summary>
    readonly List<SceneObject> fichs = [];

    public void SetChipCount(int count)
    {
        nowShowCount = count;
        foreach (var (i, chip) in fichs.Index())
            chip.SetActive(i < count);
    }

    public void CreateFichs(SceneObject template)
    {
        for (var i = 0; i < maxCount; i++)
            fichs.Add(PCF.CreateLocalObj(template, Object, new Vector2(EngineRandom.Range(offsetX.X, offsetX.Y), chipHeight * i)));
    }

    protected override void OnStart()
    {
        CreateFichs(Object.Find("Chip"));
        SetChipCount(nowShowCount);
    }
}
