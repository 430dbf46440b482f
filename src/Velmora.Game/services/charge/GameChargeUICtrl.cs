/*
 * Opens the shop's screen by its UI type.
 */
namespace Velmora.Game.Services;

/// <summary>The shop.</summary>
public class GameChargeUICtrl : Component
{
    public static void Show(ChargeType type) => UIManager.I.OpenUI(UITypeDefine.GameChargeUI);
}
