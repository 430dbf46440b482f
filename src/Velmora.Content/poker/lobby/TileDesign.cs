using Velmora.Content.Kit;
using Velmora.Game.Poker.Rules;
using static Velmora.Content.Poker.TileGround;

namespace Velmora.Content.Poker;

/// <summary>The pattern behind a tile's cards.</summary>
enum TileGround { Rays, Rings, Harlequin, Stripes, Stars, Suits, Flames }

/// <summary>What sets one paytable's tile apart: the hand that it is known for, on a ground of its own.</summary>
/// <param name="Hand">Rank and suit of each card, with "W" for a wild two and "*" for the joker.</param>
/// <param name="GoldWords">How many of the title's last words make its second, golden line.</param>
/// <param name="Seal">A short text, or the name of one of the kit's icons in lower case.</param>
sealed record TileDesign(Hue Hue, TileGround Ground, string Hand, int GoldWords, string? Seal = null)
{
    static readonly Hue Blue = Hue.Blue, Red = Hue.Red, Green = Hue.Green, Purple = Hue.Purple, Teal = Hue.Teal, Pink = Hue.Pink;
    static readonly Hue Gold = new("#ffe36e", "#e8960c", "#7d3f00");
    static readonly Hue Orange = new("#ffb85e", "#f0560a", "#852000");
    static readonly Hue Navy = new("#7f9bff", "#2b3fc4", "#111a66");
    static readonly Hue Onyx = new("#9a96b8", "#3b3758", "#15131f");

    /// <summary>In the order of the paytables.</summary>
    public static readonly TileDesign[] All =
    [
        new(Blue, Rays, "Jh Js", 1),
        new(Red, Rings, "Wc Wd Wh", 1),
        new(Green, Suits, "4d 4c 4s 4h", 1, "coins"),
        new(Purple, Harlequin, "Ah Qc Ks", 1),
        new(Gold, Rays, "Ac Ad Ah As", 2, "x2"),
        new(Teal, Stripes, "3d As Ac Ad Ah", 2, "coinbag"),
        new(Pink, Stars, "Wh As Ws", 2, "coins"),
        new(Navy, Suits, "Ts Td", 1),

        new(Orange, Flames, "As Ah", 1),
        new(Purple, Stars, "Jd Qs Kh", 2, "trophy"),
        new(Teal, Rays, "Ws Wh", 2, "x2"),
        new(Red, Stripes, "Wd Wc Wh", 2, "x3"),
        new(Navy, Rings, "Ah Wc Wd Ws", 2, "star"),
        new(Gold, Harlequin, "9c 9d 9s 9h", 1, "gem"),
        new(Green, Rays, "Ad Wh Wc", 2, "x2"),
        new(Pink, Harlequin, "Kd Kc *", 1),

        new(Purple, Rays, "4s Ah Ac Ad As", 2, "coinchest"),
        new(Blue, Stripes, "Jh Qh Kh Ah", 1, "star"),
        new(Orange, Rings, "Wc Wh Ws Wd", 1),
        new(Teal, Suits, "3c 3h 3s 3d", 2, "coins"),
        new(Green, Harlequin, "* *", 2),
        new(Red, Stars, "Qs Qd Qc Qh", 2, "x2"),
        new(Gold, Suits, "Ah 3s 3d 3c 3h", 2, "coinbag"),
        new(Navy, Flames, "As 4h 4c", 2, "coinchest"),

        new(Pink, Rays, "Kc Kd Ks", 2, "x3"),
        new(Onyx, Flames, "Ad As Ah", 2, "rocket"),
        new(Gold, Rings, "2s 3s Qs Ks As", 1, "crown"),
        new(Blue, Stars, "Ad 8s 8h 8c 8d", 2, "PLUS"),
        new(Green, Stripes, "5h 5c Wd Ws", 2, "coins"),
        new(Orange, Harlequin, "Jc Jd Js Jh", 1, "x2"),
        new(Purple, Rings, "Ac Kh Ks Kd Kc", 2, "coinbag"),
        new(Teal, Stars, "Jd Qs Kd Ac", 3, "x2"),

        new(Red, Rays, "Ah Ac Ad As", 2, "star"),
        new(Green, Rings, "7d 7c 7h", 2, "PLUS"),
        new(Navy, Harlequin, "As Ah", 2, "crown"),
        new(Orange, Stars, "Wh Ws *", 2),
        new(Pink, Suits, "Ad Ac Qh Kc Js", 3, "coinbag"),
        new(Teal, Harlequin, "8c 8s Ac As", 1),
        new(Gold, Stripes, "Ah As *", 3),
        new(Onyx, Suits, "As Jc Js", 2, "coins"),
    ];

    public IEnumerable<int> CardCodes => Hand.Split(' ').Select(card => card == "*"
        ? Card.JokerCode
        : 10 * " A23456789TJQK  W".IndexOf(card[0]) + " hsdc".IndexOf(card[1]));
}
