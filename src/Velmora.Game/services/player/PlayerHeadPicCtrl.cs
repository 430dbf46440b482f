/*
 * Fills the badge either from values the caller passes to Init or, through InitSelf, from the
 * local player's data, and skips each part that is null. OnStart registers the badge for local
 * messages and OnDestroy removes it. A message refreshes it only while it shows the local player.
 * GameId decides that, and it also tells whether a picture that arrives late still belongs to the
 * player on show.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Services;

/// <summary>A player's badge: head picture, name, level and progress. Its template gives it any of these parts.</summary>
public class PlayerHeadPicCtrl : Component
{
    const float ProgressSeconds = 0.5f;

    public Image? HeadImage;
    public Button? HeadButton;
    public Label? NameText;
    public Label? LevelText;
    public Image? LevelSlider;
    public string NamePrefix = "";
    public string LevelPrefix = "";
    public bool IsAutoInitSelf;

    Action<PlayerHeadPicCtrl>? clickHeadButton;

    /// <summary>The player on show; empty for the local one.</summary>
    public string? GameId { get; set; }

    public void Init(string? gameId, string? headPic, string? name, string level, float progress)
    {
        // Set before the picture is asked for, because UpdateHeadPic remembers this value to
        // recognise a late answer.
        GameId = gameId;
        UpdateHeadPic(headPic);
        NameText?.Text = NamePrefix + name;
        LevelText?.Text = LevelPrefix + level;
        LevelSlider?.FillAmount = progress;
    }

    /// <summary>
    /// The empty name leaves only NamePrefix in the name label.
    /// </summary>
    public void InitAndLevel(string? gameId, string? headPic, string level, float progress = 0) =>
        Init(gameId, headPic, "", level, progress);

    public void InitSelf() =>
        Init(PlayerData.r.GameId, PlayerData.r.HeadPic, PlayerData.r.Name, $"{PlayerGD.r.PlayerLevel}", VLPCD.NowLevelUpProgress());

    /// <summary>A picture that arrives after the badge has turned to another player is dropped.</summary>
    public void UpdateHeadPic(string? headPicPath)
    {
        if (HeadImage is null)
            return;

        // Remembered for Show, which may run after another Init has changed GameId.
        var askedFor = GameId;
        PCF.LoadHeadPic(Show, headPicPath);

        void Show(Sprite? picture)
        {
            // A null picture leaves the present one in place, and the image itself may have been
            // destroyed during the load.
            if (GameId == askedFor && picture is not null && HeadImage.IsAlive())
                HeadImage.Sprite = picture;
        }
    }

    public void SetClickHeadButton(Action<PlayerHeadPicCtrl>? action)
    {
        clickHeadButton = action;
        // Removing before adding keeps a single subscription however often this is called, so one
        // press runs the action once.
        HeadButton?.Clicked.Remove(OnHeadClick);
        HeadButton?.Clicked.Add(OnHeadClick);
    }

    [LocalMsgHander(ProjectMessage.HeadPicChange, ProjectMessage.NameChange)]
    [LocalMsgHander(ProjectMessage.PlayerLevelUp, ProjectMessage.PlayerXpCountChange)]
    public void ReciveLocalMessasge(int id, object? msg)
    {
        // An empty GameId counts as the local player; a badge of anyone else ignores these
        // messages.
        if (!string.IsNullOrEmpty(GameId) && GameId != PlayerData.r.GameId)
            return;

        // Gained experience only moves the bar, over half a second; the other messages refill the
        // whole badge at once.
        if (id == ProjectMessage.PlayerXpCountChange)
            LevelSlider?.FillTo(VLPCD.NowLevelUpProgress(), ProgressSeconds);
        else
            InitSelf();
    }

    protected override void OnStart()
    {
        MessageManger.I.AddEvent(this);
        if (IsAutoInitSelf)
            InitSelf();
    }

    protected override void OnDestroy() => MessageManger.I.RemoveEvent(this);

    void OnHeadClick() => clickHeadButton?.Invoke(this);
}
