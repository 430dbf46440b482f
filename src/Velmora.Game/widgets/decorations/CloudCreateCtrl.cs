/*
 * Keeps up to cloudMaxCount clouds in flight. OnStart sets moveRect before the first cloud, since
 * Cloud.SartMove places its ends by it, and OnUpdate adds more as time and count allow. Each
 * finished cloud calls back OnCludMoveFinish, which destroys its object and frees its place.
 */
using Velmora.Game.Framework;

namespace Velmora.Game.Widgets;

/// <summary>Sends clouds drifting across the screen, a few at a time.</summary>
public class CloudCreateCtrl : Component
{
    /// <summary>The screen in the space of the first creator that started; all creators share it.</summary>
    public static Rect moveRect { get; private set; }

    public SceneObject[] cloudPrefabs = [];
    public int cloudMaxCount = 2;
    public float createInterval = 2;
    public float minMoveTime = 5;
    public float maxMoveTime = 10;
    public bool isCanDo = true;

    readonly List<Cloud> _allClouds = [];
    float lastCreateInterval;

    public void DoCreateCloud()
    {
        var obj = cloudPrefabs[EngineRandom.Range(0, cloudPrefabs.Length)].Copy(Object);
        var cloud = new Cloud(obj, EngineRandom.Range(0, 2), EngineRandom.Range(minMoveTime, maxMoveTime));
        // Must be set before SartMove, which schedules the callback only if it finds one;
        // otherwise the cloud would hold its place for good.
        cloud.onMoveFinish = OnCludMoveFinish;
        cloud.SartMove();
        _allClouds.Add(cloud);
    }

    public void OnCludMoveFinish(Cloud cloud)
    {
        cloud.obj?.Destroy();
        _allClouds.Remove(cloud);
    }

    protected override void OnStart()
    {
        if (moveRect == default)
            moveRect = Rect.Between(Object.ToLocal(Vector2.Zero), Object.ToLocal(Screen.Size));
        if (cloudPrefabs.IsEmpty())
            isCanDo = false;
        else
            DoCreateCloud();
    }

    protected override void OnUpdate()
    {
        if (!isCanDo)
            return;
        lastCreateInterval += Clock.DeltaTime;
        // The timer runs on while the sky is full, so with an interval of 2, a place freed after 4
        // seconds is refilled at once.
        if (_allClouds.Count >= cloudMaxCount || lastCreateInterval <= createInterval)
            return;
        lastCreateInterval = 0;
        DoCreateCloud();
    }
}
