/*
 * Shows one card and keeps its hold. PokerListCtrl.Init gives it a slot, its display-row flag and
 * a listener. A tap runs OnPokerSelectChange, then ChangeHold, which stores the hold and tells the
 * listener; SetSelect stores it silently. Setting a card changes only the face picture, while
 * ShowFace, ShowBack and SetBackAndFace decide which side is seen.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Poker.Rules;
using Velmora.Game.Shell;

namespace Velmora.Game.Poker.Table;

/// <summary>One card on the table: its face, its back, its hold mark and its turn.</summary>
public sealed class UIPoker : Component
{
    /// <summary>The slot in the row.</summary>
    public int id;

    public Card? card_Poker;
    public Action<UIPoker>? onSelectChange;

    /// <summary>Set in display rows, whose cards show no mark and ignore taps.</summary>
    public bool banHeldMark;

    /// <summary>
    /// Set this before the first SetBackAndFace, which picks the back's sprite once and keeps it.
    /// </summary>
    public bool isCompact;

    Image _pokerSprite = null!;
    Button _pokerButton = null!;
    ClipPlayer _pokerRotationAnimation = null!;
    SceneObject _pokerBack = null!;
    SceneObject _pokerSelectMark = null!;
    bool _isSelect;
    bool initBackgroundSprite;

    /// <summary>Whether the card is held.</summary>
    public bool selected => _isSelect;

    public void ShowFace(float speed)
    {
        VLPCD.PlaySound(SoundType.card_flip);
        _pokerRotationAnimation.Play(speed: speed);
    }

    public void ShowBack(float speed) => _pokerRotationAnimation.PlayBackward(speed: speed);

    /// <summary>Shows one side at once, ending any turn that is still under way.</summary>
    public void SetBackAndFace(bool isback)
    {
        if (!initBackgroundSprite)
            _pokerBack.Require<Image>().Sprite = PokerBuffer.instance.GetBackGroundSprite(isCompact);
        initBackgroundSprite = true;

        _pokerRotationAnimation.Stop();
        // The clip runs from back to face, so its start is the back and its end the face.
        _pokerRotationAnimation.Pose(isback ? 0 : _pokerRotationAnimation.Length);
        _pokerBack.SetActive(isback);
        _pokerSprite.Object.SetActive(!isback);
    }

    public void SetPokerCard(Card? card)
    {
        card_Poker = card;
        // A null card clears the override, so no earlier card's picture stays on.
        _pokerSprite.OverrideSprite = card is null ? null : PokerBuffer.instance.GetSprite(GameDefine.GetPokerSpritePath(card), isCompact);
    }

    public void SetSelect(bool isSelect)
    {
        // Stored in display rows too, although they show no mark, so that a draw skips their held
        // slots. No event is raised, which lets the controller copy holds without an echo.
        _isSelect = isSelect;
        SetPokerMarkShowAndHidden(isSelect);
    }

    public void SetPokerMarkShowAndHidden(bool isShow)
    {
        if (!banHeldMark)
            _pokerSelectMark.SetActive(isShow);
    }

    public void SetPokerCanSelect(bool canSelect) => _pokerButton.Interactable = canSelect;

    public void OnPokerSelectChange()
    {
        if (banHeldMark)
            return;
        VLPCD.PlaySound(SoundType.hold_card);
        ChangeHold(!_isSelect);
    }

    /// <summary>
    /// Holds without a toggle or a sound, so a second call leaves the card held. The listener is
    /// still told, and the hold reaches the other rows.
    /// </summary>
    public void AutoHoldClick() => ChangeHold(true);

    public void SetPokerColor(Color color)
    {
        // Inactive images are included, so the side now hidden has the same colour after a turn.
        foreach (var image in Object.GetAllInChildren<Image>(includeInactive: true))
            image.Color = color;
    }

    protected override void OnCreate()
    {
        _pokerBack = Object.Find("Back");
        _pokerSprite = Object.Find<Image>("Face");
        _pokerSelectMark = Object.Find("HeldMark");
        _pokerButton = Object.Require<Button>();
        _pokerRotationAnimation = Object.Require<ClipPlayer>();
        _pokerButton.Clicked.Add(OnPokerSelectChange);
        _pokerSelectMark.SetActive(false);
    }

    void ChangeHold(bool held)
    {
        // The hold is set before the event, because the listener reads selected.
        SetSelect(held);
        onSelectChange?.Invoke(this);
    }
}
