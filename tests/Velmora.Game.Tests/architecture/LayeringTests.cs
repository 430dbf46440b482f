using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Tests;

/// <summary>The layers that docs/architecture.md draws, read from the compiled code.</summary>
public class LayeringTests
{
    /// <summary>Namespaces of screens and what they are drawn with. Elsewhere a screen is a component that is no manager.</summary>
    static readonly string[] ScreenNamespaces =
    [
        "Velmora.Game.Bingo.Screens", "Velmora.Game.Bingo.Rooms", "Velmora.Game.Poker.Table", "Velmora.Game.Services",
        "Velmora.Game.Widgets", "Velmora.Platform.UI", "Velmora.Platform.Animation", "Velmora.Platform.Drawing",
    ];

    /// <summary>
    /// Where the rules meet the screens: the bingo game's facade and the helpers that link a card to its view, and the player's
    /// choices at the poker table. A rule may use them, and they may use anything.
    /// </summary>
    static readonly Type[] Facades = [typeof(VLPCD), typeof(BingoPCF), typeof(BingoPCD), typeof(PlayerGlobalData)];

    [Theory]
    [InlineData("Velmora.Game.Poker.Rules")]
    [InlineData("Velmora.Game.ClientServerCodes")]
    [InlineData("Velmora.Game.Bingo.Engine")]
    public void The_rules_use_no_scene_or_screen_beyond_their_facades(string rules)
    {
        var crossings = Uses(
            typeof(VLPCD).Assembly, type => type.Namespace == rules && !Facades.Contains(Outermost(type)),
            used => IsSceneOrScreen(used) && !Facades.Contains(used));

        Assert.True(crossings.Count == 0, string.Join("\n", crossings));
    }

    static bool IsSceneOrScreen(Type type) =>
        ScreenNamespaces.Any(space => type.Namespace?.StartsWith(space) == true)
        || type == typeof(SceneObject) || type == typeof(UIManager) || type == typeof(UITypeDefine)
        || (type.IsSubclassOf(typeof(Component)) && !IsManager(type));

    /// <summary>A singleton on the stage, such as the round engine itself.</summary>
    static bool IsManager(Type type) =>
        (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(SingleObject<>)) || (type.BaseType is { } parent && IsManager(parent));

    static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;

    static List<string> Uses(System.Reflection.Assembly assembly, Func<Type, bool> users, Func<Type, bool> forbidden) =>
        [.. assembly.GetTypes().Where(users)
            .SelectMany(type => CodeReferences.Of(type).Where(use => forbidden(use.Used))
                .Select(use => $"{Outermost(type).Name}.{use.Where} uses {use.Used.FullName}"))
            .Distinct()];
}
