/*
 * Collects a star count and stores the player's answer. Choose keeps the count and repaints the
 * stars, and Submit reads it to decide whether the store opens. Submit, No and Later all end in
 * Answer, which stores the state and closes the dialog.
 */
using Velmora.Game.Framework;
using Velmora.Game.Shell;
using Velmora.Platform.Device;

namespace Velmora.Game.Services;

/// <summary>Asks for a rating in stars, and sends a pleased player on to the store.</summary>
public class RateGameUICtrl : ViewBinding
{
    const float ScaleSeconds = 0.5f;
    /// <summary>
    /// Four stars or more open the store; three do not.
    /// </summary>
    const int PleasedStars = 4;

    static readonly Color m_TouMing = ProjectDefine.Transparency;

    SceneObject m_Content = null!, m_StartList = null!;
    int m_CurrentStartCount;

    protected override void OnCreate()
    {
        (m_Content, m_StartList) = (Find("Content"), Find("Content/StartList"));
        Find<Button>("Content/Submit").Clicked.AddWithSound(Submit);
        Find<Button>("Content/No").Clicked.AddWithSound(() => Answer(RateState.Declined));
        Find<Button>("Content/Later").Clicked.AddWithSound(PutOff);
        foreach (var (index, star) in m_StartList.Children.Index())
            star.Require<Button>().Clicked.AddWithSound(() => Choose(index + 1));
        // Starts with no star lit and a count of 0.
        Choose(0);
        m_Content.ScaleIn(ScaleSeconds);
    }

    void Choose(int stars)
    {
        m_CurrentStartCount = stars;
        // Repaints the whole row, so a lower choice also clears stars: 3 lights indexes 0 to 2 and
        // makes the rest transparent.
        foreach (var (index, star) in m_StartList.Children.Index())
            star.Require<Image>().Color = index < stars ? Color.White : m_TouMing;
    }

    void Submit()
    {
        if (m_CurrentStartCount >= PleasedStars)
            Links.Open(AppConst.appMarketUrl);
        // Stored as Rated whatever the count; the stars decide only about the store.
        Answer(RateState.Rated);
    }

    void PutOff()
    {
        // Only putting off records the level; the other answers leave it as it was.
        PlayerGlobalData.gameRateLastLevel = PlayerGlobalData.PlayerCurrentLevel;
        Answer(RateState.Later);
    }

    void Answer(int state)
    {
        PlayerGlobalData.gameRateState = state;
        m_Content.ScaleOut(UITypeDefine.GameRateUI, ScaleSeconds);
    }
}
