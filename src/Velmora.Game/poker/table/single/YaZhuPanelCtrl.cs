using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Poker.Table;

/// <summary>The denomination wheel: a dragged list that snaps an item to its centre, where it can be confirmed.</summary>
public class YaZhuPanelCtrl : Component, IDraggable
{
    const float _lerpUseTime = 0.5f;
    const float SecondsBeforeSnap = 0.2f;

    public static YaZhuPanelCtrl instance = null!;

    /// <summary>The item at the centre, counted from 1.</summary>
    public int nowSelectIndex;

    /// <summary>An item's scale and opacity, from the wheel's lower edge (0) to its upper edge (1).</summary>
    public Curve scleCurve = null!, colorCurve = null!;

    /// <summary>The hidden template, then the values.</summary>
    readonly List<SceneObject> yaZhunItems = [];
    ScrollView scrollRect = null!;
    float _childHeight;
    bool _islerpContent;
    Vector2 _lerpStartPos, _lerpEndPos;
    float _tempUseTime;
    Action<int>? _onSelectCallBack;

    SceneObject Content => scrollRect.Content;

    public static string TextOf(int cents) => cents >= 100 ? $"$ {cents / 100}" : $"{cents} ￠";

    /// <summary>Appends an item for each of these amounts in cents.</summary>
    public void CreateItems(IReadOnlyCollection<int>? values)
    {
        if (values is not { Count: > 0 })
            return;

        var template = Content.GetChild(0);
        template.SetActive(false);
        foreach (var value in values)
            PCF.CreateObj(template, Content).Require<Label>().Text = TextOf(value);
        yaZhunItems.Clear();
        yaZhunItems.AddRange(Content.Children);
    }

    /// <summary>Puts an item at the centre; for -1 the middle one.</summary>
    public void ReBuildPanle(int index)
    {
        if (yaZhunItems.Count == 0)
            return;

        nowSelectIndex = index == -1 || index > yaZhunItems.Count ? (yaZhunItems.Count + 1) / 2 : index;
        _childHeight = yaZhunItems[0].Size.Y;
        Content.LocalPosition = new Vector2(0, _childHeight * (nowSelectIndex - 1));
    }

    public void ShowPanel(Action<int>? callback)
    {
        Object.SetActive(true);
        _onSelectCallBack = callback;
    }

    public void HiddenPanel() => Object.SetActive(false);

    public void StartLerpTempCotentPos(Vector2 startPos, Vector2 endpos) =>
        (_islerpContent, _lerpStartPos, _lerpEndPos, _tempUseTime) = (true, startPos, endpos, 0);

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        _islerpContent = false;
        scrollRect.OnBeginDrag(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer) => scrollRect.OnDrag(pointer);

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        scrollRect.OnEndDrag(pointer);
        SchudleManger.I.Schudle(Snap, SecondsBeforeSnap, this);
    }

    protected override void OnCreate()
    {
        instance = this;
        scrollRect = Object.Find<ScrollView>("Mask/Scroll View");
        Object.Find<Button>("Select").Clicked.Add(Confirm);
        Object.Find<Button>("Choice").Clicked.Add(Confirm);
    }

    protected override void OnUpdate()
    {
        foreach (var item in yaZhunItems)
        {
            var height = Math.Clamp(Object.ToLocal(item.Position).Y / Object.Size.Y + 0.5f, 0, 1);
            item.Scale = new Vector2(scleCurve.At(height));
            item.Require<Label>().Color = Color.White.WithAlpha(colorCurve.At(height));
        }

        if (!_islerpContent)
            return;
        _tempUseTime += Clock.DeltaTime;
        Content.LocalPosition = Vector2.Lerp(_lerpStartPos, _lerpEndPos, Math.Min(_tempUseTime / _lerpUseTime, 1));
        _islerpContent = _tempUseTime < _lerpUseTime;
    }

    void Snap()
    {
        // The player has taken hold again, and that drag's end will choose.
        if (scrollRect.IsDragging)
            return;

        var (count, speed) = (yaZhunItems.Count - 1, scrollRect.Velocity.Y);
        var items = (Content.AnchoredPosition.Y - 0.1f * speed) / _childHeight;
        if (items >= count || items <= 0)
        {
            // The scroll view springs back to its end by itself.
            nowSelectIndex = items <= 0 ? 1 : count;
            return;
        }

        var passed = Math.Min((int)(speed > 0 ? MathF.Ceiling(items) : items), count - 1);
        nowSelectIndex = passed + 1;
        scrollRect.StopMovement();
        StartLerpTempCotentPos(Content.LocalPosition, new Vector2(0, _childHeight * passed));
    }

    void Confirm()
    {
        VLPCD.PlaySound(SoundType.click);
        _onSelectCallBack?.Invoke(nowSelectIndex);
        _onSelectCallBack = null;
        HiddenPanel();
    }
}
