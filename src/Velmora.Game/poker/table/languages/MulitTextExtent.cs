namespace Velmora.Game.Poker.Table;

/// <summary>Translation for a label that may have no <see cref="MulitText"/> yet.</summary>
public static class MulitTextExtent
{
    public static void SetMulitText(this Label? text, string? key, params object?[]? values) => TranslatorOf(text)?.SetText(key, values);

    public static void ReShowMulitText(this Label? text) => TranslatorOf(text)?.ReShow();

    static MulitText? TranslatorOf(Label? text) => text.IsAlive() ? text.Object.GetOrAdd<MulitText>() : null;
}
