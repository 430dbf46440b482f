using System.Net;
using SkiaSharp;

namespace Velmora.Platform.Drawing;

static partial class SvgPicture
{
    /// <summary>An element of the markup with its attributes and children. Text, comments and declarations are passed over.</summary>
    sealed class SvgElement(string name)
    {
        readonly List<KeyValuePair<string, string>> attributes = [];

        public string Name => name;

        public List<SvgElement> Children { get; } = [];

        public string? this[string attribute]
        {
            get
            {
                foreach (var (key, value) in attributes)
                {
                    if (key == attribute)
                        return value;
                }
                return null;
            }
        }

        /// <summary>The attribute as a number, or the fallback where it is missing or no number.</summary>
        public float Value(string attribute, float fallback = 0) => Number(this[attribute], fallback);

        /// <summary>The rectangle that a rect or a pattern's tile covers.</summary>
        public SKRect Box => SKRect.Create(Value("x"), Value("y"), Value("width"), Value("height"));

        /// <summary>How far a use moves what it shows.</summary>
        public SKPoint Offset => new(Value("x"), Value("y"));

        /// <summary>The id that the attribute refers to, as in "url(#gold)"; null when it refers to none.</summary>
        public string? Reference(string attribute) => IdIn(this[attribute]);

        /// <summary>The id of the element to which this one links, as a use does.</summary>
        public string? Link => (this["href"] ?? this["xlink:href"]) is ['#', .. var id] ? id : null;

        /// <summary>The outermost element of well-formed markup.</summary>
        /// <exception cref="FormatException">The markup is not well-formed.</exception>
        public static SvgElement Read(string markup)
        {
            var open = new Stack<SvgElement>();
            SvgElement? root = null;
            var at = 0;
            while ((at = markup.IndexOf('<', at)) >= 0)
            {
                if (at + 1 == markup.Length)
                    throw new FormatException("The markup ends inside a tag.");
                if (markup.AsSpan(at).StartsWith("<!--"))
                {
                    at = End(markup, "-->", at);
                    continue;
                }
                if (markup[at + 1] is '?' or '!')
                {
                    at = End(markup, ">", at);
                    continue;
                }
                if (markup[at + 1] == '/')
                {
                    if (!open.TryPop(out _))
                        throw new FormatException("The markup closes an element that it never opened.");
                    at = End(markup, ">", at);
                    continue;
                }

                var element = ReadTag(markup, ref at, out var isEmpty);
                if (open.TryPeek(out var parent))
                    parent.Children.Add(element);
                else
                    root ??= element;
                if (!isEmpty)
                    open.Push(element);
            }
            return root ?? throw new FormatException("The markup holds no element.");
        }

        static SvgElement ReadTag(string markup, ref int at, out bool isEmpty)
        {
            var nameEnd = markup.IndexOfAny([' ', '\t', '\r', '\n', '/', '>'], at + 1);
            if (nameEnd < 0)
                throw new FormatException("The markup ends inside a tag.");
            var element = new SvgElement(markup[(at + 1)..nameEnd]);
            at = nameEnd;
            while (true)
            {
                while (at < markup.Length && char.IsWhiteSpace(markup[at]))
                    at++;
                if (at >= markup.Length)
                    throw new FormatException("The markup ends inside a tag.");
                if (markup[at] == '>' || markup.AsSpan(at).StartsWith("/>"))
                {
                    isEmpty = markup[at] == '/';
                    at += isEmpty ? 2 : 1;
                    return element;
                }

                var equals = markup.IndexOf('=', at);
                var quote = equals < 0 ? -1 : markup.IndexOfAny(['"', '\''], equals);
                var close = quote < 0 ? -1 : markup.IndexOf(markup[quote], quote + 1);
                if (close < 0)
                    throw new FormatException($"An attribute of <{element.Name}> is not written name=\"value\".");
                var value = markup[(quote + 1)..close];
                element.attributes.Add(new(markup[at..equals].Trim(), value.Contains('&') ? WebUtility.HtmlDecode(value) : value));
                at = close + 1;
            }
        }

        static int End(string markup, string mark, int at)
        {
            var end = markup.IndexOf(mark, at, StringComparison.Ordinal);
            return end < 0 ? throw new FormatException("The markup ends inside a tag.") : end + mark.Length;
        }
    }
}
