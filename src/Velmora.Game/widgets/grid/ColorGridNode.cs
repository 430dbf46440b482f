namespace Velmora.Game.Widgets;

/// <summary>A node bound to a cell object that shows its data index, a fill colour and a box outline.</summary>
public class ColorGridNode : GridNode
{
    public SceneObject? obj;
    public Label? text;
    public Image? image;

    Material? _boxMaterial;

    public void Init(SceneObject touchObj)
    {
        obj = touchObj;
        text = touchObj.Children.FirstOrDefault()?.Get<Label>();
        image = touchObj.Get<Image>();
        _boxMaterial = image?.Material;
        UpdateTouchObjPos();
        UpdateText();
    }

    public void UpdateTouchObjPos() => obj?.LocalPosition = pos;

    public void UpdateText() => SetText($"{dataIndex}");

    /// <summary>Makes the text half as high as the cell is wide, whatever the zoom.</summary>
    public void ScaleText(float value) => text?.FontSize = MathF.Round(width / 2);

    public void SetText(string value) => text?.Text = value;

    public void SetColor(Color color) => image?.Color = color;

    public void ShowHiddenText(bool isShow) => text?.Object.SetActive(isShow);

    public void ShowHiddenBox(bool isShow) => image?.Material = isShow ? _boxMaterial : null;
}
