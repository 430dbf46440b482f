using Velmora.Game.Data;

namespace Velmora.Game.Shell;

/// <summary>Message boxes that come with texts of their own.</summary>
public static class MessageBoxType
{
    public static readonly GameAsset SlotQuit = new("messageBox", "Prefabs/Common/MessageBox/MessageBoxSlotQuit");
    public static readonly GameAsset BingoTip = new("messageBox", "Prefabs/Common/MessageBox/MessageBoxBingoTip");
}
