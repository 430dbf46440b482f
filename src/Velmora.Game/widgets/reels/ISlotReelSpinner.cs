namespace Velmora.Game.Widgets;

/// <summary>One visual reel, as a slot game drives it.</summary>
public interface ISlotReelSpinner
{
    /// <summary>The reel's number.</summary>
    int Index { get; }

    void StartSpin(float startSpeed);

    /// <summary>Comes to rest on the result rows within that time.</summary>
    void StopSpin(float acceleratTime, bool isStopHalf = false);

    /// <summary>The paint callback receives a cell, its data index and its slot.</summary>
    void Init(
        int index, int rowCount, Action<SceneObject, int, int>? updateDataIndex, SceneObject itemPrefab, SceneObject? contaner = null);

    void CreateItems(int startIndex = 0);

    /// <summary>The cell at that position of the list, counted from the first on screen.</summary>
    SceneObject? GetItem(int posIndex);
}
