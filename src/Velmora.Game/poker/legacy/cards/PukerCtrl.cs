using Velmora.Game.Bingo.Engine;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Poker.Legacy;

/// <summary>One card of a legacy screen. With a button on its object, a tap holds or releases it.</summary>
public class PukerCtrl : Component
{
    /// <summary>The place in the row, counted from 1; 0 for a card that its row did not make.</summary>
    public int id;

    public int pukerNumber = 11;
    public Action<PukerCtrl>? onSelectChange;

    Image _pukerSprite = null!;
    Button? _pukerButton;
    ClipPlayer _pukerRotationAnimation = null!;
    SceneObject _pukerBack = null!, _pukerSelectMark = null!;

    /// <summary>Whether the card is held.</summary>
    public bool selected { get; private set; }

    public void ShowFace(float speed)
    {
        VLPCD.PlaySound(SoundType.card_flip);
        _pukerRotationAnimation.OrderPlay(speed: speed);
    }

    public void ShowBack(float speed) => _pukerRotationAnimation.ReserverPlay(speed: speed);

    /// <summary>Shows one side at once, ending any turn that is still under way.</summary>
    public void SetBackAndFace(bool isback)
    {
        _pukerRotationAnimation.Stop();
        _pukerRotationAnimation.Pose(isback ? 0 : _pukerRotationAnimation.Length);
    }

    public void SetPuker(int puker) => (_pukerSprite.OverrideSprite, pukerNumber) = (VideoPokerManager.GetPukerSprite(puker), puker);

    public void ChangeBackSprite(Sprite? sprite) => _pukerBack.Require<Image>().Sprite = sprite;

    public void SetSelect(bool isSelect) => SetPukerMarkShowAndHidden(selected = isSelect);

    public void SetPukerCanSelect(bool canSelect) => _pukerButton?.Interactable = canSelect;

    public void SetPukerMarkShowAndHidden(bool isShow) => _pukerSelectMark.SetActive(isShow);

    public void OnPukerSelectChange()
    {
        VLPCD.PlaySound(SoundType.hold_card);
        SetSelect(!selected);
        onSelectChange?.Invoke(this);
    }

    public void SetPukerColor(Color color) =>
        Array.ForEach(Object.GetAllInChildren<Image>(includeInactive: true), image => image.Color = color);

    protected override void OnCreate()
    {
        (_pukerBack, _pukerSprite, _pukerSelectMark) = (Object.Find("Back"), Object.Find<Image>("Face"), Object.Find("HeldMark"));
        (_pukerButton, _pukerRotationAnimation) = (Get<Button>(), Object.Require<ClipPlayer>());
        _pukerButton?.Clicked.Add(OnPukerSelectChange);
    }
}
