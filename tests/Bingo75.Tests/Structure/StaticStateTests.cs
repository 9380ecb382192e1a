/*
 * Walks the types of the engine and game assemblies by reflection, each found through one type it
 * holds, and gathers the static fields that can be reassigned and lack ThreadStatic, so one
 * failure names them all.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Bingo75.Engine.Core;
using Bingo75.Game;

namespace Bingo75.Tests.Structure;

/// <summary>Worlds step side by side on their own threads; a static field that changes would carry one world's state into another.</summary>
public sealed class StaticStateTests
{
    [Fact]
    public void EveryStaticFieldOfTheEngineAndTheGameThatChangesIsThreadStatic()
    {
        var shared = new List<string>();
        foreach (var assembly in new[] { typeof(World).Assembly, typeof(Bingo75Game).Assembly })
        {
            foreach (var type in assembly.GetTypes().Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute))))
            {
                // DeclaredOnly leaves inherited statics to their declaring type.
                var fields = type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly);
                // Constants and readonly fields pass because the field itself cannot be
                // reassigned; the object a readonly field holds is not examined.
                shared.AddRange(fields
                    .Where(field => !field.IsLiteral && !field.IsInitOnly && !field.IsDefined(typeof(ThreadStaticAttribute)) && !field.IsDefined(typeof(CompilerGeneratedAttribute)))
                    .Select(field => $"{type.FullName}.{field.Name}"));
            }
        }
        Assert.True(shared.Count == 0, "shared by every world: " + string.Join(", ", shared));
    }
}
