/*
 * Finds the members of a component that carry [Saved] and wraps each, field or property, in the
 * same name, type, getter and setter, so that SceneSerializer can read and write them without
 * knowing which kind it holds.
 */
using System.Reflection;

namespace Brellwick.Game.Saving;

/// <summary>One [Saved] field or property of a component.</summary>
sealed record SavedMember(string Key, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    /// <summary>
    /// DeclaredOnly matters because Of visits each base type itself: without it, an inherited
    /// public member would be listed once per level. Private members of a base are found only by
    /// that visit.
    /// </summary>
    const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Recurses to the base first, so base members come before those of the derived type, and stops
    /// at Component or at the end of the chain.
    /// </summary>
    public static SavedMember[] Of(Type? type) => type is null || type == typeof(Component)
        ? []
        : [.. Of(type.BaseType), .. type.GetMembers(Own).Where(member => member.IsDefined(typeof(SavedAttribute))).Select(Describe)];

    static SavedMember Describe(MemberInfo member) => member is PropertyInfo property
        ? new(property.Name, property.PropertyType, property.GetValue, property.SetValue)
        : new(member.Name, ((FieldInfo)member).FieldType, ((FieldInfo)member).GetValue, ((FieldInfo)member).SetValue);
}
