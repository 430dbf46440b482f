using Velmora.Game.Bingo.Engine;
using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Services;

/// <summary>Opens the tutorial's steps, each at most once for an account.</summary>
public static class TouristGuideManager
{
    /// <summary>The index under which the player's wish to skip the whole tutorial is stored.</summary>
    public const int JumpTouristGuideIndex = 10000;

    /// <summary>The same marker, as the classic poker screens know it.</summary>
    public const int jumpTouristGuideIndex = JumpTouristGuideIndex;

    /// <summary>The steps that run even for a player who skips the tutorial.</summary>
    public static readonly int[] CantJumpIndexs = [10, 11, 12];

    public static string TouristGuidePrefabsPath { get; set; } = VLPCD.TouristGuidePrefabPath;

    public static int GetTouristGuideState(int index)
    {
        if (AppConfigs.JumpGreenTourguide)
            return TouristGuideCode.FinishTorist;

        var states = PlayerGD.r.TouritstGuideData;
        return !CantJumpIndexs.Contains(index) && states.TryGetValue(JumpTouristGuideIndex, out var marker)
            ? marker
            : states.GetValueOrDefault(index, TouristGuideCode.UnFinishTorist);
    }

    public static void SetTouristGuideState(int index, int state) => PlayerGD.w.TouritstGuideData[index] = state;

    /// <summary>Opens a step over its host, unless it is done. The step itself reports to the host and marks itself done.</summary>
    public static void ToristGuide(int index, ITouristGuide? UIObj, string? folder = null)
    {
        if (GetTouristGuideState(index) == TouristGuideCode.FinishTorist)
            return;

        var asset = new GameAsset(folder ?? TouristGuidePrefabsPath, $"{index}");
        UIManager.I.OpenUI<TouristGuideUICtrl>(asset, step =>
        {
            (step.myToutistUIAsset, step.touristGuideUI, step.nowTouristGuideIndex) = (asset, UIObj, index);
            MessageManger.SendMessage(ProjectMessage.TouristGuideStart, index);
            step.Object.AddCloseCallback(_ => MessageManger.SendMessage(ProjectMessage.TouristGuideFinish, index));
        });
    }

    public static void JumpTouristGuide()
    {
        if (GetTouristGuideState(JumpTouristGuideIndex) == TouristGuideCode.UnFinishTorist)
            SetTouristGuideState(JumpTouristGuideIndex, TouristGuideCode.FinishTorist);
    }
}
