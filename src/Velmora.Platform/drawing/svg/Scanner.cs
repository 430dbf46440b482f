/*
 * Reads an attribute's text from left to right, a token a call, with the position as the only
 * state that moves. Each public member first skips white space and commas, so even asking for the
 * end moves it. What does not match stays unread, so a caller can try another kind of token, but a
 * loop that takes nothing never ends.
 */
using System.Globalization;

namespace Velmora.Platform.Drawing;

static partial class SvgPicture
{
    /// <summary>Reads numbers and names from an attribute, where spaces and commas part them, or nothing at all.</summary>
    ref struct Scanner(ReadOnlySpan<char> text)
    {
        readonly ReadOnlySpan<char> text = text;
        int at;

        public bool AtEnd
        {
            get
            {
                SkipSeparators();
                return at >= text.Length;
            }
        }

        /// <summary>The next number, or NaN where none begins, which is then left to be read otherwise.</summary>
        public float Number()
        {
            SkipSeparators();
            var start = at;
            var end = at;
            if (end < text.Length && text[end] is '+' or '-')
                end++;
            var digits = Digits(ref end);
            if (end < text.Length && text[end] == '.')
            {
                end++;
                digits += Digits(ref end);
            }
            // Digits on both sides of the point count together: ".5" and "5." are numbers, while
            // "-" or "." alone gives NaN and stays unread.
            if (digits == 0)
                return float.NaN;
            if (end < text.Length && text[end] is 'e' or 'E')
            {
                // An exponent counts only with digits after it, so "2em" gives 2 and leaves "em"
                // for Name.
                var exponent = end + 1;
                if (exponent < text.Length && text[exponent] is '+' or '-')
                    exponent++;
                if (Digits(ref exponent) > 0)
                    end = exponent;
            }
            // A number ends where its form does, without a separator: "10-5" gives 10, then -5,
            // and "1.5.5" gives 1.5, then .5.
            at = end;
            return float.Parse(text[start..end], NumberStyles.Float, CultureInfo.InvariantCulture);
        }

        public ReadOnlySpan<char> Name()
        {
            SkipSeparators();
            var start = at;
            while (at < text.Length && char.IsAsciiLetter(text[at]))
                at++;
            return text[start..at];
        }

        public bool Skip(char mark)
        {
            SkipSeparators();
            if (at >= text.Length || text[at] != mark)
                return false;
            at++;
            return true;
        }

        int Digits(ref int end)
        {
            var start = end;
            while (end < text.Length && char.IsAsciiDigit(text[end]))
                end++;
            return end - start;
        }

        void SkipSeparators()
        {
            while (at < text.Length && (char.IsWhiteSpace(text[at]) || text[at] == ','))
                at++;
        }
    }
}
