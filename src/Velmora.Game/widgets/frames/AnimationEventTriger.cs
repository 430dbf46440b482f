using Velmora.Game.Bingo.Engine;

namespace Velmora.Game.Widgets;

/// <summary>What the events of the bingo screens' clips call. Each target is optional.</summary>
public class AnimationEventTriger : Component
{
    public SpriteAnimaiton? SpriteAnimation;
    public SpriteExplode? SpriteExlode;
    public WaveAnimation? WaveAnimation;
    public VideoImageCtrl? VideoImage;

    public void PlaySpriteAnimation() => SpriteAnimation?.Play(0);

    public void StopSpriteAnimation() => SpriteAnimation?.Stop();

    public void PlaySpriteExlode() => SpriteExlode?.Play();

    /// <summary>There is nothing to stop: pieces in flight finish their flights.</summary>
    public void StopSpriteExlode()
    {
    }

    public void PlayWaveAnimation() => WaveAnimation?.Play();

    public void StopWaveAnimation() => WaveAnimation?.Stop();

    public void PlayVideoImage() => VideoImage?.Play();

    public void PauseVideoImage() => VideoImage?.Pause();

    public void StopVideoImage() => VideoImage?.Stop();

    public void PlaySound(string name) => VLPCD.PlaySound(name);
}
