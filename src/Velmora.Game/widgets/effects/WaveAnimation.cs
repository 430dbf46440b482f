/*
 * Runs a sequence that starts one bob per child, waveSpeed apart, then rests and, if looping,
 * calls Play for the next round. Children and their start positions are captured on creation, so
 * later children stay still. While a round runs, _isPlayFisish is false and Play does nothing.
 */
using Velmora.Game.Framework;

namespace Velmora.Game.Widgets;

/// <summary>Makes its children, laid out at local y 0, bob one after another like a wave running along a row.</summary>
public class WaveAnimation : Component
{
    const float RestSeconds = 1;

    public float height = 10;

    /// <summary>Seconds for one way of a bob.</summary>
    public float moveUseTime = 0.3f;

    /// <summary>Seconds between neighbours.</summary>
    public float waveSpeed = 0.15f;

    public float interval = 1;
    public bool isAutoPlay = true;
    public float playDelay = -1;
    public bool isLoop = true;

    SceneObject[] _childs = [];
    Vector2[] childStartPos = [];
    Tween?[] childAni = [];
    Sequence? mainQuence;
    bool _isAbort;
    bool _isPlayFisish = true;

    public void Play()
    {
        if (!_isPlayFisish)
            return;
        if (playDelay <= 0)
            PlayAniation();
        else
            SchudleManger.I.Schudle(PlayAniation, playDelay, this);
    }

    public void Stop()
    {
        // The pending start and the sequence go first, so that no new bob begins during the reset.
        // Each bob is killed before its child is put back, or it would move it again.
        SchudleManger.I.UnSchudle(PlayAniation);
        mainQuence?.Kill();
        for (var i = 0; i < _childs.Length; i++)
        {
            childAni[i]?.Kill();
            _childs[i].LocalPosition = childStartPos[i];
        }

        _isPlayFisish = true;
    }

    public void PlayAniation()
    {
        if (_isAbort)
            return;
        _isPlayFisish = false;
        mainQuence?.Kill();
        mainQuence = new Sequence(Object);
        foreach (var index in Enumerable.Range(0, _childs.Length))
            mainQuence.Wait(waveSpeed).Call(() => Bob(index));
        // Counted from the start of the last bob: with 5 children and the default times it is 0.6
        // + 0.75 + 1 = 2.35 seconds, of which that bob takes 0.6.
        mainQuence.Wait(moveUseTime * 2 + waveSpeed * _childs.Length + RestSeconds).Then(() =>
        {
            _isPlayFisish = true;
            if (isLoop)
                Play();
        });
    }

    protected override void OnCreate()
    {
        _childs = [.. Object.Children];
        childStartPos = [.. _childs.Select(child => child.LocalPosition)];
        childAni = new Tween?[_childs.Length];
    }

    protected override void OnStart()
    {
        if (isAutoPlay)
            SchudleManger.I.Schudle(PlayAniation, playDelay);
    }

    protected override void OnDestroy()
    {
        _isAbort = true;
        mainQuence?.Kill();
    }

    /// <summary>
    /// The slot holds whichever half of the bob is running, so Stop can kill the way down too.
    /// </summary>
    void Bob(int index) => childAni[index] = _childs[index].LocalMoveYTo(height, moveUseTime)
        .Then(() => childAni[index] = _childs[index].LocalMoveYTo(0, moveUseTime));
}
