using System.Diagnostics.CodeAnalysis;

namespace Velmora.Game.Data;

/// <summary>The rule for account ids, which come from the server and from stored data, and become folder names.</summary>
public static class AccountId
{
    const string Forbidden = "/\\:*?\"<>|";

    /// <summary>True when the id names one folder, and the same one on every system: some drop a trailing dot or blank.</summary>
    public static bool IsValid([NotNullWhen(true)] string? id) =>
        id is [.., not ('.' or ' ')] && !id.Any(letter => char.IsControl(letter) || Forbidden.Contains(letter));

    /// <summary>Returns the id, or throws when it is not one plain path segment.</summary>
    public static string Require(string? id) =>
        IsValid(id) ? id : throw new ArgumentException($"The account id \"{id}\" is not a plain folder name.", nameof(id));
}
