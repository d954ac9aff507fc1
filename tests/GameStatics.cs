using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tamsel.Tests;

/// <summary>
/// Puts the game's static fields back as a new process has them. This is why an object with state of its own belongs
/// in a field that is filled on first use, never in a read-only one.
/// </summary>
internal static class GameStatics
{
    private const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly (FieldInfo Field, object? Value)[] AtFirst =
    [
        .. from type in typeof(App).Assembly.GetTypes().Concat(typeof(Log).Assembly.GetTypes())
           where !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute))
           from field in type.GetFields(Static)
           where !field.IsInitOnly && !field.IsLiteral
           select (field, field.GetValue(null)),
    ];

    public static void Reset() => Array.ForEach(AtFirst, entry => entry.Field.SetValue(null, entry.Value));
}
