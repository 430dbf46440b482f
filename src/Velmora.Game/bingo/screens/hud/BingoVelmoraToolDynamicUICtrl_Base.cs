namespace Velmora.Game.Bingo.Screens;

/// <summary>The parts of a round's HUD.</summary>
public abstract class BingoVelmoraToolDynamicUICtrl_Base : ViewBinding
{
    protected SceneObject _ballContaner = null!;
    protected SceneObject _numberLeft = null!;
    protected Label _numberLeftCount = null!;
    protected Button _addBall = null!;
    protected SceneObject _addBallHiddenPos = null!;
    protected SceneObject _power = null!;
    protected Button _endGameButton = null!;
    protected Label _endGameTime = null!;
    protected Button _menu = null!;
    protected Button _autoSelect = null!;
    protected Button _rocketButton = null!;
    protected SceneObject _rocketButtonHidden = null!;
    protected SceneObject _numberShow = null!;

    protected override void FindObjs()
    {
        _ballContaner = Find("BallContaner");
        _numberLeft = Find("NumberLeft");
        _numberLeftCount = Find<Label>("NumberLeft/NumberLeftCount");
        _addBall = Find<Button>("AddBall");
        _addBallHiddenPos = Find("AddBall/AddBallHiddenPos");
        _power = Find("Power");
        _endGameButton = Find<Button>("EndGameButton");
        _endGameTime = Find<Label>("EndGameButton/EndGameTime");
        _menu = Find<Button>("Menu");
        _autoSelect = Find<Button>("AutoSelect");
        _rocketButton = Find<Button>("RocketButton");
        _rocketButtonHidden = Find("RocketButton/RocketButtonHidden");
        _numberShow = Find("NumberShow");
    }

    protected override void InitUIEvent()
    {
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
        public readonly SceneObject powerUpLight = self.Find("PowerIcon/PowerUpLight");
        public readonly Image itemIcon = self.Find<Image>("PowerIcon/ItemIcon");
        public readonly Button noPower = self.Find<Button>("NoPower");
        public readonly SceneObject powerCount = self.Find("PowerCount");
        public readonly Label powerCountText = self.Find<Label>("PowerCount/PowerCountText");
        public readonly SceneObject powerHiddenPos = self.Find("PowerHiddenPos");
    }
}
