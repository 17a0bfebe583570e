/*
 * Checks rules that hold across the whole game. One test reflects over the game's assembly for
 * static fields that can be reassigned, the other counts ids in every language table. Both gather
 * offenders as text and expect none, so a failure names them.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillbrook.Tests;

public class ArchitectureTests
{
    [Fact]
    public void TheGameKeepsNoStateInStaticFields()
    {
        // Compiler-generated types are skipped because cached lambdas live there in writable
        // static fields.
        var offenders = typeof(Boot).Assembly.GetTypes()
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.FullName!.Contains('<', StringComparison.Ordinal))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(field => !field.IsInitOnly && !field.IsLiteral)
            .Select(field => $"{field.DeclaringType}.{field.Name} should be a PerRun");
        Assert.Empty(offenders);
    }

    [Fact]
    public void EveryTextIdIsDefinedOnce()
    {
        using var game = TestGame.Empty();
        var repeated = Localization.Languages!.SelectMany(language => Localization.ReadItems(language)
            .CountBy(item => item.Id).Where(id => id.Value > 1).Select(id => $"{language}: {id.Key}"));
        Assert.Empty(repeated);
    }
}
