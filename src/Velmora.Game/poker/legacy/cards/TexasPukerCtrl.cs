/*
 * Turns the card by playing one clip forward for the face and in reverse for the back, with the
 * light as a separate child that may be absent.
 */
using Velmora.Game.Widgets;

namespace Velmora.Game.Poker.Legacy;

/// <summary>A card view that turns silently and can be lit.</summary>
public class TexasPukerCtrl : PokerCtrl
{
    ClipPlayer? _pukerRotationAnimation;
    SceneObject? _light;

    public bool selected { get; private set; }

    public void ShowFace(float speed) => _pukerRotationAnimation.OrderPlay(speed: speed);

    public void ShowBack(float speed) => _pukerRotationAnimation.ReserverPlay(speed: speed);

    public void ChangeBackSprite(Sprite? sprite) => Back?.Sprite = sprite;

    /// <summary>
    /// Only records the choice; nothing on the card changes until a caller shows it.
    /// </summary>
    public void SetSelect(bool isSelect) => selected = isSelect;

    public void ShowLight(bool isShow) => _light?.SetActive(isShow);

    protected override void ChildAwake() => (_light, _pukerRotationAnimation) = (Object.TryFind("Light"), Get<ClipPlayer>());
}
