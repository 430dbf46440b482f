namespace Velmora.Game.Services;

/// <summary>A screen that hosts tutorial steps.</summary>
public interface ITouristGuide
{
    void StartGuide(int index, TouristGuideUICtrl? ui);

    void EndGuide(int index, TouristGuideUICtrl? ui);
}
