using System.Collections;
using Velmora.Platform.Device;
using Velmora.Platform.Storage;
using Velmora.Platform.Web;

namespace Velmora.Game.Services;

/// <summary>Connects the offer wall at start, except on a sampled share of installations.</summary>
public class TapjoyController : Component
{
    const int DefaultPercentage = 70;
    const int LeftOut = 1;

    /// <summary>When false every start connects.</summary>
    public bool usedCut = true;

    /// <summary>Whether the share comes from <see cref="url"/>, and is then drawn only once.</summary>
    public bool usedWeb = true;
    public string url = Settings.Get("ads.offerWallSamplingUrl", "");
    public string key = "IsActiveTapjoyAdSdk_1";

    public static string TapjoySdkKey => Settings.Get("ads.offerWallKey", "");

    public void StartConnectTapjoy()
    {
        if (!usedWeb)
            FromWebBack(DefaultPercentage);
        else if (hasKay())
            Tapjoy_Init();
        else
            StartRoutine(SendNetWorlk(FromWebBack));
    }

    public IEnumerator SendNetWorlk(Action<int> action)
    {
        var transfer = WebTransfer.Get(url);
        yield return transfer;

        var states = transfer.Error is null && int.TryParse(transfer.Text, out var percentage) ? percentage : 0;
        EngineLog.Info("states: " + states);
        action(states);
    }

    /// <summary>Draws whether this installation is among the <paramref name="states"/> percent that never connect.</summary>
    public void FromWebBack(int states)
    {
        Preferences.SetInt(key, MathF.Ceiling(EngineRandom.Value * 1000) < states * 10L ? LeftOut : 0);
        Preferences.Save();
        Tapjoy_Init();
    }

    public void Tapjoy_Init()
    {
        if (!GetValue() && !OfferWall.IsConnected)
            OfferWall.Connect(TapjoySdkKey, new Dictionary<string, string> { ["Connect"] = "test" });
    }

    public bool hasKay() => Preferences.Has(key);

    public bool GetValue() => Preferences.GetInt(key) == LeftOut;

    protected override void OnStart()
    {
        OfferWall.Connected += () => EngineLog.Info("Tapjoy_OnConnectSuccess");
        OfferWall.ConnectFailed += () => EngineLog.Info("Tapjoy_OnConnectFailure");
        if (usedCut)
            StartConnectTapjoy();
        else if (!OfferWall.IsConnected)
            OfferWall.Connect(TapjoySdkKey);
    }
}
