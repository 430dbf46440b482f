namespace Velmora.Game.Services;

/// <summary>Types the text of its label when a tutorial step starts.</summary>
public class PrintTouristGuideText : Component
{
    public float useTime = 1.4f;
    public float waitTime = 0.3f;

    protected override void OnStart()
    {
        var tipText = Object.Require<Label>();
        tipText.TypeSoon(tipText.TakeText(), useTime, wait: waitTime);
    }
}
