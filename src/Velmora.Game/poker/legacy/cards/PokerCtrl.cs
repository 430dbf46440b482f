/*
 * Finds the images of a card's two sides and switches, turns or replaces them. OnCreate looks the
 * children up and then calls ChildAwake, where a subclass does its own setup. A missing child
 * leaves its property null, and the methods then do nothing to it.
 */
namespace Velmora.Game.Poker.Legacy;

/// <summary>The base of a card view whose sides lie under its child "Poker". A subclass supplies the faces.</summary>
public class PokerCtrl : Component
{
    public int Id = -1;

    public int PukerNumber { get; protected set; } = -1;

    public SceneObject? Poker { get; private set; }

    public Image? Face { get; private set; }

    public Image? Back { get; private set; }

    public virtual void SetBackAndFace(bool isback)
    {
        // With one side missing neither is touched, so the card cannot end up with both hidden.
        if (Back is null || Face is null)
            return;
        Back.Object.SetActive(isback);
        Face.Object.SetActive(!isback);
    }

    /// <summary>Turns the card with its clip.</summary>
    public virtual void ShowBackAndFace(bool isBack) => Poker?.Get<ClipPlayer>()?.Play(speed: isBack ? -1 : 1);

    public virtual void SetPuker(int puker, bool isChangeFace)
    {
        PukerNumber = puker;
        // Without isChangeFace the number changes while the old face stays.
        if (isChangeFace)
            ChangeFace(puker);
    }

    public virtual void ChangeFace(int puker) => Face?.OverrideSprite = GetPokerSprite(puker);

    public virtual Sprite? GetPokerSprite(int puker) => null;

    protected virtual void ChildAwake() { }

    protected virtual void ChildStart() { }

    protected override void OnCreate()
    {
        Poker = Object.TryFind("Poker");
        (Back, Face) = (Poker?.TryFind("Back")?.Get<Image>(), Poker?.TryFind("Face")?.Get<Image>());
        ChildAwake();
    }

    protected override void OnStart() => ChildStart();
}
