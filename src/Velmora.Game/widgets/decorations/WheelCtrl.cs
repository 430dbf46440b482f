namespace Velmora.Game.Widgets;

/// <summary>Turns a prize wheel. Of N sectors, sector i shows when the wheel stands at 360 / N x i degrees.</summary>
public class WheelCtrl : Component
{
    public const int Clockwise = -1;
    public const int Anticlockwise = 1;

    const float FullTurn = 360;
    const float DefaultSpeed = 360;

    public SceneObject _wheelContent = null!;

    public bool isSpining { get; private set; }

    float Angle => _wheelContent.Rotation % FullTurn is var angle && angle < 0 ? angle + FullTurn : angle;

    public void SpinWheel(float stopAngle, float time, Action? callback = null) => SpinWheel(stopAngle, time, Clockwise, callback);

    public void SpinWheel(float stopAngle, float time, int direction, Action? callback) =>
        SpinWheel(stopAngle, time, DefaultSpeed, direction, callback);

    public void SpinWheel(int count, int targetIndex, float time, Action? callback = null) =>
        SpinWheel(count, targetIndex, time, Clockwise, callback);

    public void SpinWheel(int count, int targetIndex, float time, int direction, Action? callback) =>
        SpinWheel(count, targetIndex, time, DefaultSpeed, direction, callback);

    public void SpinWheel(int count, int targetIndex, float time, float speed, int direction, Action? callback) =>
        SpinWheel(SectorAngle(count, targetIndex), time, speed, direction, callback);

    /// <summary>Spins and comes to rest on the angle. A call during a spin is dropped, and never called back.</summary>
    public void SpinWheel(float stopAngle, float time, float speed, int direction, Action? callback)
    {
        if (isSpining)
            return;
        isSpining = true;
        _wheelContent.Rotation = Angle;
        var turns = MathF.Round(speed * time / FullTurn) + 1;
        _wheelContent.RotateTo(turns * FullTurn * direction + stopAngle, time).Then(() =>
        {
            // Many turns cost the angle its last digits, which could tip it into the sector below.
            _wheelContent.Rotation = stopAngle;
            isSpining = false;
            callback?.Invoke();
        });
    }

    public void SetWheelIndex(int allcount, int index) => _wheelContent.Rotation = SectorAngle(allcount, index);

    /// <summary>Compares with the sectors' own angles, because dividing would read some of seven sectors as the one below.</summary>
    public int GetWheelIndex(int count) => Enumerable.Range(0, count).LastOrDefault(index => SectorAngle(count, index) <= Angle);

    public void Rest() => _wheelContent.Rotation = 0;

    protected override void OnCreate() => _wheelContent ??= Object.Find("WheelContent");

    static float SectorAngle(int count, int index) => FullTurn / count * index;
}
