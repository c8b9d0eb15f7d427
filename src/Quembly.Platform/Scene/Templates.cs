using System.Collections;

namespace Quembly.Platform.Scene;

/// <summary>Recipes for nodes, by name. An instance carries its template's name.</summary>
public sealed class Templates<T> : IEnumerable<string> where T : Node
{
    private readonly OrderedDictionary<string, Func<T>> _recipes = [];

    public void Add(string name, Func<T> recipe) => _recipes.Add(name, recipe);

    /// <summary>A new instance, or null when there is no such template.</summary>
    public T? Make(string name)
    {
        var instance = _recipes.GetValueOrDefault(name)?.Invoke();
        instance?.Name = name;
        return instance;
    }

    public IEnumerator<string> GetEnumerator() => _recipes.Keys.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
