namespace Velmora.Game.Shell;

/// <summary>The view binding of the tip layer.</summary>
public class TipManagerUICtrl_Base : ViewBinding
{
    protected SceneObject _waitTip = null!, _loading = null!, _mulitpFlyObjs = null!, _flyTipText = null!, _flyIconText = null!;
    protected SceneObject _errorTip = null!, _handTip = null!, _rewadTip = null!, _tempObj = null!, _cloudEffect = null!;

    protected override void FindObjs()
    {
        _waitTip = Find("WaitTip");
        _loading = Find("Loading");
        _mulitpFlyObjs = Find("MulitpFlyObjs");
        _flyTipText = Find("FlyTipText");
        _flyIconText = Find("FlyIconText");
        _errorTip = Find("ErrorTip");
        _handTip = Find("HandTip");
        _rewadTip = Find("RewadTip");
        _tempObj = Find("TempObj");
        _cloudEffect = Find("CloudEffect");
    }

    public class ErrorTip_IC(SceneObject part)
    {
        public readonly SceneObject self = part;
        public readonly SceneObject content = part.Find("Content");
        public readonly Label title = part.Find<Label>("Content/Title");
        public readonly Label tipInfo = part.Find<Label>("Content/TipInfo");
        public readonly Button yes = part.Find<Button>("Content/Buttons/Yes");
        public readonly Button no = part.Find<Button>("Content/Buttons/No");
        public readonly Button oK = part.Find<Button>("Content/Buttons/OK");
        public readonly Button closeDisConnect = part.Find<Button>("Content/CloseDisConnect");
    }

    public class HandTip_IC(SceneObject part)
    {
        public readonly SceneObject self = part;
        public readonly SceneObject rightHand = part.Find("RightHand");
        public readonly SceneObject leftHand = part.Find("LeftHand");
    }

    public class RewadTip_IC(SceneObject part)
    {
        public readonly SceneObject self = part;
        public readonly SceneObject content = part.Find("Content");
        public readonly Label title = part.Find<Label>("Content/Title");
        public readonly Label tipText = part.Find<Label>("Content/TipText");
        public readonly Label hourlBouns = part.Find<Label>("Content/HourlBouns");
        public readonly SceneObject toolItem = part.Find("Content/ToolItem");
        public readonly SceneObject toolItems = part.Find("Content/ToolItems");
        public readonly Button ok = part.Find<Button>("Content/Ok");
    }

    public class ToolItem_IC(SceneObject part)
    {
        public readonly SceneObject self = part;
        public readonly Image icon = part.Find<Image>("Icon");
        public readonly Label value = part.Find<Label>("Value");
    }
}
