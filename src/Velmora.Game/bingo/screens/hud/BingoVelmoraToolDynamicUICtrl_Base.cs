/*
 * Binds the HUD's scene parts to fields by path and routes its five buttons to handlers that a
 * subclass must supply. The fields start as null, so the subclass calls FindObjs before
 * InitUIEvent, which uses the buttons. The nested _IC classes search for their children in their
 * constructors, so they can be built only after their root part is bound.
 */
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Screens;

/// <summary>The parts of a round's HUD.</summary>
public abstract class BingoVelmoraToolDynamicUICtrl_Base : ViewBinding
{
    /// <summary>
    /// The path is plain text that the compiler cannot check. It has to match the scene's spelling,
    /// so rename both together.
    /// </summary>
    [Child("BallContaner")] protected SceneObject _ballContaner = null!;
    [Child("NumberLeft")] protected SceneObject _numberLeft = null!;
    [Child("NumberLeft/NumberLeftCount")] protected Label _numberLeftCount = null!;
    [Child("AddBall")] protected Button _addBall = null!;
    /// <summary>
    /// Lies under the button that it hides and therefore moves with it, so take its position before
    /// moving the button. The same holds for RocketButtonHidden.
    /// </summary>
    [Child("AddBall/AddBallHiddenPos")] protected SceneObject _addBallHiddenPos = null!;
    [Child("Power")] protected SceneObject _power = null!;
    [Child("EndGameButton")] protected Button _endGameButton = null!;
    [Child("EndGameButton/EndGameTime")] protected Label _endGameTime = null!;
    [Child("Menu")] protected Button _menu = null!;
    [Child("AutoSelect")] protected Button _autoSelect = null!;
    [Child("RocketButton")] protected Button _rocketButton = null!;
    [Child("RocketButton/RocketButtonHidden")] protected SceneObject _rocketButtonHidden = null!;
    [Child("NumberShow")] protected SceneObject _numberShow = null!;

    protected override void InitUIEvent()
    {
        // Each call adds handlers, so run this once. A second run would make one click toggle
        // auto-select twice, leaving it as it was.
        _addBall.Clicked.Add(OnAddBallClick);
        _endGameButton.Clicked.Add(OnEndGameButtonClick);
        _menu.Clicked.Add(OnMenuClick);
        _autoSelect.Clicked.Add(OnAutoSelectClick);
        _rocketButton.Clicked.Add(OnRocketButtonClick);
    }

    protected abstract void OnAddBallClick();

    protected abstract void OnEndGameButtonClick();

    protected abstract void OnMenuClick();

    protected abstract void OnAutoSelectClick();

    protected abstract void OnRocketButtonClick();

    /// <summary>The tray of called balls.</summary>
    public class BallContaner_IC(SceneObject self)
    {
        public readonly SceneObject self = self;

        /// <summary>The older balls, the latest of them first.</summary>
        public readonly SceneObject ballContaner = self.Find("BallContaner");
        public readonly SceneObject contanerFistPos = self.Find("ContanerFistPos");
        public readonly SceneObject createPos = self.Find("CreatePos");
        public readonly SceneObject destroyPos = self.Find("DestroyPos");
    }

    /// <summary>The board of all numbers.</summary>
    public class NumberShow_IC(SceneObject self)
    {
        public readonly SceneObject self = self;
        public readonly Button hiddenAndShow = self.Find<Button>("HiddenAndShow");
        public readonly SceneObject numbers = self.Find("Numbers");
        /// <summary>
        /// A child of Numbers, so code that walks the children of that object meets it too.
        /// </summary>
        public readonly SceneObject num = self.Find("Numbers/Num");
        public readonly SceneObject hiddenPos = self.Find("HiddenPos");
    }

    /// <summary>The power on offer.</summary>
    public class Power_IC(SceneObject self)
    {
        public readonly SceneObject self = self;
        public readonly Image powerUp = self.Find<Image>("PowerUp");
        public readonly Image cooling = self.Find<Image>("Cooling");
        public readonly Button powerIcon = self.Find<Button>("PowerIcon");
        /// <summary>
        /// The light and the item icon lie under PowerIcon, so hiding the icon hides them as well.
        /// </summary>
        public readonly SceneObject powerUpLight = self.Find("PowerIcon/PowerUpLight");
        public readonly Image itemIcon = self.Find<Image>("PowerIcon/ItemIcon");
        public readonly Button noPower = self.Find<Button>("NoPower");
        public readonly SceneObject powerCount = self.Find("PowerCount");
        public readonly Label powerCountText = self.Find<Label>("PowerCount/PowerCountText");
        /// <summary>
        /// Also the hidden marker of the end-game button, although it is a child of the power and
        /// moves with it.
        /// </summary>
        public readonly SceneObject powerHiddenPos = self.Find("PowerHiddenPos");
    }
}
