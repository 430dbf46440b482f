/*
 * Ties the parts of the tip layer to their paths in the scene and wraps its composite parts in
 * typed views. TipUIManagerCtrl derives from the binding and calls FindObjs when it is created,
 * before it uses the fields. The nested views look up their parts in their field initialisers, so
 * the part handed to them must already have its children. The paths are plain strings: a renamed
 * scene object has to be renamed here too.
 */
namespace Velmora.Game.Shell;

/// <summary>The view binding of the tip layer.</summary>
public class TipManagerUICtrl_Base : ViewBinding
{
    [Child("WaitTip")] protected SceneObject _waitTip = null!;
    [Child("Loading")] protected SceneObject _loading = null!;
    /// <summary>
    /// Holds the icons that MultipleFlyObj copies; it finds them by the name of the FlyObjType
    /// value, so the children must be named exactly like the enum's members.
    /// </summary>
    [Child("MulitpFlyObjs")] protected SceneObject _mulitpFlyObjs = null!;
    [Child("FlyTipText")] protected SceneObject _flyTipText = null!;
    [Child("FlyIconText")] protected SceneObject _flyIconText = null!;
    [Child("ErrorTip")] protected SceneObject _errorTip = null!;
    [Child("HandTip")] protected SceneObject _handTip = null!;
    [Child("RewadTip")] protected SceneObject _rewadTip = null!;
    /// <summary>
    /// Parent of the flying copies, and of toasts that are given no container.
    /// </summary>
    [Child("TempObj")] protected SceneObject _tempObj = null!;
    [Child("CloudEffect")] protected SceneObject _cloudEffect = null!;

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

    /// <summary>
    /// ShowTipHand shows one hand and hides the other: the right one for points left of the layer's
    /// origin, else the left.
    /// </summary>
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
        /// <summary>
        /// Template that is copied into toolItems for each reward. It has to stay outside that
        /// container, whose children are destroyed before a new list is built.
        /// </summary>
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
