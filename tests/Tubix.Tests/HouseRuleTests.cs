/*
 * Uses reflection to fail the build's tests when a listed assembly declares a static field whose
 * content can change. Offending fields are gathered as type and field names, so a failed
 * Assert.Empty shows which ones to remove.
 */
using System.CodeDom.Compiler;
using System.Collections;
using System.Collections.Frozen;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tubix.Tests;

public sealed class HouseRuleTests
{
    [Theory]
    [InlineData("Orvex.Platform")]
    [InlineData("Orvex.Sdk")]
    [InlineData("Orvex.LocalServices")]
    [InlineData("Tubix.Game")]
    public void No_state_lives_outside_the_runtime(string assembly)
    {
        // Constants pass. A readonly field is reported only if its type can grow, such as a List;
        // a writable one is reported whatever its type.
        var mutable = Assembly.Load(assembly).GetTypes()
            .Where(type => !IsGenerated(type))
            .SelectMany(type =>
                type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(field => !field.IsLiteral && (!field.IsInitOnly || CanGrow(field.FieldType)))
            .Select(field => $"{field.DeclaringType}.{field.Name}");

        Assert.Empty(mutable);
    }

    private static bool CanGrow(Type type) =>
        type.IsAssignableTo(typeof(ICollection)) && !type.IsArray && !type.IsValueType && type.Namespace != typeof(FrozenSet).Namespace;

    /// <summary>
    /// Climbs through the declaring types, since a type nested in generated code need not carry the
    /// attribute itself.
    /// </summary>
    private static bool IsGenerated(Type? type) =>
        type is not null
        && (type.IsDefined(typeof(CompilerGeneratedAttribute))
            || type.IsDefined(typeof(GeneratedCodeAttribute))
            || IsGenerated(type.DeclaringType));
}
