using static Velmora.Game.Widgets.UITypeSign;

namespace Velmora.Game.Widgets;

/// <summary>What the view-binding tool writes for each kind of <see cref="UITypeSign"/>.</summary>
public static class MUTC
{
    /// <summary>The kinds that get a handler.</summary>
    public static readonly UIType[] needAddFunTypes =
        [UIType.Button, UIType.Toggle, UIType.Slider, UIType.ScrollView, UIType.TextField, UIType.Dropdown, UIType.MultiItem];

    /// <summary>The kinds that get a class of their own.</summary>
    public static readonly UIType[] needSetBaseClassTypes = [UIType.UIRoot, UIType.MultiItem];

    public static bool CheckObjIsSignRootObj(UITypeSign[]? signs) => signs?.Any(sign => sign.Type == UIType.UIRoot) ?? false;
}
