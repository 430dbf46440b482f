namespace Velmora.Game.Widgets;

/// <summary>Sets the needles of a clock. Its angles are positive, so a face that is to run clockwise is laid out mirrored.</summary>
public class UIClockCtrl : Component
{
    public SceneObject? HourNeedle;
    public SceneObject? MinuteNeedle;
    public SceneObject? SecondNeedle;

    public void ShowTime(int allSecond) => ShowTime(allSecond / 3600, allSecond % 3600 / 60, allSecond % 60);

    public void ShowTime(int hour, int minute, int second)
    {
        HourNeedle?.Rotation = (hour + minute / 60f) * 30;
        MinuteNeedle?.Rotation = (minute + second / 60f) * 6;
        SecondNeedle?.Rotation = second * 6;
    }
}
