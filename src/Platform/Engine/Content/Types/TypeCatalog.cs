using System.Reflection;

namespace Corvane.Engine;

/// <summary>The classes that content may name: those of our own assemblies, by their bare names.</summary>
internal sealed class TypeCatalog(IEnumerable<Assembly> assemblies)
{
    private static readonly Dictionary<Assembly, Listing> s_Listings = [];

    private readonly Listing[] m_Listings = [.. assemblies.Distinct().Select(ListingOf)];
    private readonly Dictionary<(string Name, Type Family), Type?> m_Found = [];
    private readonly Dictionary<Type, Shorthand[]> m_Shorthands = [];

    public bool Owns(Type type) => Array.Exists(m_Listings, listing => listing.Assembly == type.Assembly);

    public bool Knows(string name) => Array.Exists(m_Listings, listing => listing.Types.Contains(name));

    /// <summary>The class of that name which fits a member of the family's type, if there is one.</summary>
    public Type? Find(string name, Type family)
    {
        if (m_Found.TryGetValue((name, family), out Type? found)) return found;

        Type[] fitting = [.. m_Listings.SelectMany(listing => listing.Types[name]).Where(type => Fits(type, family))];
        return m_Found[(name, family)] = fitting.Length <= 1
            ? fitting.FirstOrDefault()
            : throw new AmbiguousMatchException($"\"{name}\" may mean {string.Join<Type>(" or ", fitting)}");
    }

    /// <summary>The fault of a value whose type name <see cref="Find"/> does not know.</summary>
    public ContentException Unknown(ContentNode node, Type family)
    {
        string name = node.TypeName!;
        IEnumerable<string> known = m_Listings.SelectMany(listing => listing.Types)
            .Where(namesakes => namesakes.Any(type => Fits(type, family)))
            .Select(namesakes => namesakes.Key);
        string fault = Knows(name)
            ? $"{name} is not a kind of {FamilyAttribute.NameOf(family)}"
            : $"no {FamilyAttribute.NameOf(family)} is called \"{Spelling.Cut(name)}\"";
        return (node[ContentNode.TYPE_KEY] ?? node).Place.Fault(fault + Spelling.Hint(name, known));
    }

    /// <summary>The shorthand constructors of a type, then those of its subclasses.</summary>
    public Shorthand[] ShorthandsOf(Type family)
    {
        if (m_Shorthands.TryGetValue(family, out Shorthand[]? found)) return found;

        IEnumerable<Shorthand> derived = m_Listings.SelectMany(listing => listing.Shorthands)
            .Where(shorthand => shorthand.Owner != family && Fits(shorthand.Owner, family));
        return m_Shorthands[family] = [.. Shorthand.Of(family), .. derived];
    }

    // Components exist only on objects, so no interface or base class may conjure one up.
    private static bool Fits(Type type, Type family) =>
        family != typeof(object)
        && type.IsAssignableTo(family)
        && TypeLayout.LivesInScene(type) == TypeLayout.LivesInScene(family);

    private static Listing ListingOf(Assembly assembly)
    {
        if (s_Listings.TryGetValue(assembly, out Listing? listing)) return listing;

        Type[] types = [.. assembly.GetTypes().Where(type => !type.IsAbstract && !type.ContainsGenericParameters)];
        Shorthand[] shorthands = [.. types.SelectMany(Shorthand.Of)];
        return s_Listings[assembly] = new Listing(assembly, types.ToLookup(type => type.Name), shorthands);
    }

    private sealed record Listing(Assembly Assembly, ILookup<string, Type> Types, Shorthand[] Shorthands);
}
