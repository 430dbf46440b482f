namespace Velmora.Game.Widgets;

/// <summary>Marks an object for a tool that writes a screen's view-binding code. Nothing reads it at run time.</summary>
public class UITypeSign : Component
{
    public enum UIType
    {
        UIRoot, Object, Rect, Label, Image, RawImage, Button, Toggle, Slider, ScrollView, TextField, Dropdown, MultiItem,
    }

    public UIType Type = UIType.Object;
    public bool IsAddFunction = true;
    public string BaseClass = "";
    public string NameSpace = "";
    public string ClassName = "";
    public bool IsPublic;
    public string FindObjsName = "";
    public string InitUIEventName = "";
}
