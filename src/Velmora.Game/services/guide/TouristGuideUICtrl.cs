namespace Velmora.Game.Services;

/// <summary>The base of every tutorial step's screen.</summary>
public class TouristGuideUICtrl : Component;
