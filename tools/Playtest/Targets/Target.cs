/*
 * Parses a textual path once, in the constructor, then resolves it by reflection against the live
 * scene each time it is asked. Resolving picks a component by class name and filters, then walks
 * the steps from it, each result becoming the owner of the next lookup. Nothing found is cached,
 * so two calls may return different objects. Only the absence of a component separates the two
 * resolving methods; a broken path throws in both.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Emberhop.Playtest;

/// <summary>A path to something in the running game: <c>UI_SkinItem[CurrentItemMode=SKIN,skinID=1].btn</c>.</summary>
public sealed partial class Target
{
    /// <summary>
    /// DeclaredOnly limits a lookup to one type, so Member walks the bases itself; that also
    /// reaches private fields of base classes.
    /// </summary>
    const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    readonly string text;
    readonly string typeName;
    readonly (string Member, string Value)[] filters;
    readonly string[] steps;

    /// <exception cref="FormatException">The text is not a target.</exception>
    public Target(string text)
    {
        var match = Syntax().Match(text);
        if (!match.Success) throw new FormatException($"\"{text}\" is not a target.");
        this.text = text;
        typeName = match.Groups["type"].Value;
        // Each filter captures one member and one value, so the two lists pair up by position.
        filters = [.. Captured("member").Zip(Captured("value"))];
        steps = [.. Captured("step")];

        IEnumerable<string> Captured(string group) => match.Groups[group].Captures.Select(capture => capture.Value);
    }

    public static implicit operator Target(string text) => new(text);

    /// <summary>The components whose class, or one of its bases, has that short name.</summary>
    public static IEnumerable<Component> ComponentsNamed(string typeName) =>
        Scenes.FindAll<Component>().Where(component => Lineage(component.GetType()).Any(type => type.Name == typeName));

    /// <exception cref="PlaytestFailure">No component matches, or the path leads nowhere.</exception>
    public object? Resolve() => Follow(FindComponent() ?? throw new PlaytestFailure($"No component matches {text}."));

    /// <summary>Null while no component matches.</summary>
    public object? ResolveIfPresent() => FindComponent() is { } component ? Follow(component) : null;

    public override string ToString() => text;

    /// <summary>
    /// False sorts before true, so active objects win, and ties keep the order of the search. A
    /// filter naming a member that the component lacks throws rather than excluding it.
    /// </summary>
    Component? FindComponent() => ComponentsNamed(typeName)
        .Where(component => filters.All(filter => Matches(Member(component, filter.Member), filter.Value)))
        .OrderBy(component => !component.GameObject.IsActive)
        .FirstOrDefault();

    /// <summary>
    /// Null is matched by the word null, and case is ignored, so True matches true.
    /// </summary>
    static bool Matches(object? member, string wanted) =>
        string.Equals(Printer.ToJson(member)?.ToString() ?? "null", wanted, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// For list[2].name the steps are list, 2 and name. A null result is returned from the last
    /// step but throws before any other.
    /// </summary>
    object? Follow(Component component) => steps.Aggregate<string, object?>(component, (owner, step) =>
        owner is null ? throw new PlaytestFailure($"{text} is null before {step}.")
        : char.IsAsciiDigit(step[0]) ? Element(owner, int.Parse(step, CultureInfo.InvariantCulture))
        : Member(owner, step));

    object? Element(object owner, int index) =>
        owner is IEnumerable items && items.Cast<object?>().ToList() is var list && index < list.Count
            ? list[index]
            : throw new PlaytestFailure($"{text} has no element {index}.");

    static object? Member(object owner, string name)
    {
        foreach (var type in Lineage(owner.GetType()))
        {
            // The second name is that of a primary constructor's parameter.
            if ((type.GetField(name, Declared) ?? type.GetField($"<{name}>P", Declared)) is { } field) return field.GetValue(owner);
            // A property that only has a setter here may inherit its getter, so the search goes on
            // to the base.
            if (type.GetProperty(name, Declared) is not { CanRead: true } property) continue;
            try
            {
                return property.GetValue(owner);
            }
            catch (TargetInvocationException error)
            {
                throw new PlaytestFailure($"{type.Name}.{name} can't be read: {error.InnerException?.Message}");
            }
        }
        throw new PlaytestFailure($"{owner.GetType().Name} has no member {name}.");
    }

    static IEnumerable<Type> Lineage(Type type) => type.BaseType is { } parent ? Lineage(parent).Prepend(type) : [type];

    /// <summary>
    /// Names can't start with a digit, which lets Follow tell them from indexes. Nine digits at
    /// most keep int.Parse from overflowing. Filter values can't contain a comma or closing
    /// bracket.
    /// </summary>
    [GeneratedRegex(@"^(?<type>\w+)(\[((?<member>\w+)=(?<value>[^,\]]*),?)+\])?(\.(?<step>[^\W\d]\w*)|\[(?<step>\d{1,9})\])*$")]
    private static partial Regex Syntax();
}
