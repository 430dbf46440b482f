namespace Velmora.Platform.Audio;

/// <summary>Turns the mix down while many sounds pile up, so that it never clips. Quiet passages pass unchanged.</summary>
sealed class Limiter
{
    const float Knee = 0.7f;
    const float Ceiling = 0.97f;
    const float ReleaseSeconds = 0.25f;
    const float Release = 1 - 1 / (ReleaseSeconds * Sound.SampleRate);

    float peak;

    public void Apply(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            peak = Math.Max(Math.Abs(sample), peak > Knee ? peak * Release : 0);
            if (peak > Knee)
                sample *= (Knee + (Ceiling - Knee) * MathF.Tanh((peak - Knee) / (Ceiling - Knee))) / peak;
        }
    }
}
