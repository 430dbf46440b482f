namespace Velmora.Game.Framework;

/// <summary>Measures the frames per second, once a second.</summary>
public class FrameManager : SingleObject<FrameManager>
{
    const int _cacultInterval = 1;

    int _lastFrameCount;
    float _nowTime;

    public int nowFrameRate { get; private set; }

    /// <summary>Called at start-up only so that the manager exists from the first frame.</summary>
    public void Init()
    {
    }

    protected override void OnUpdate()
    {
        _nowTime += Clock.DeltaTime;
        if (_nowTime < _cacultInterval)
            return;
        _nowTime = 0;
        nowFrameRate = (Clock.Frame - _lastFrameCount) / _cacultInterval;
        _lastFrameCount = Clock.Frame;
    }
}
