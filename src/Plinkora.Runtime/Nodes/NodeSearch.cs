namespace Plinkora.Runtime;

/// <summary>Finds nodes and components in a tree.</summary>
public static class NodeSearch
{
    extension(Node node)
    {
        /// <summary>The node at a path of names below this one, or null.</summary>
        public Node? Find(string path)
        {
            var found = node;
            foreach (var name in path.AsSpan().Split('/'))
            {
                if (found is not null)
                    found = ChildNamed(found, path.AsSpan(name));
            }
            return found;
        }

        public T? TryGet<T>() where T : class
        {
            foreach (var component in node.Components)
            {
                if (component is T match)
                    return match;
            }
            return null;
        }

        public T Get<T>() where T : class =>
            node.TryGet<T>() ?? throw new KeyNotFoundException($"No {typeof(T).Name} on \"{node.Path}\".");

        public T Get<T>(string path) where T : class => node[path].Get<T>();

        /// <summary>The nearest component of a kind on this node or above it, or null.</summary>
        public T? FindAbove<T>() where T : class => node.TryGet<T>() ?? node.Parent?.FindAbove<T>();

        /// <summary>This node and those below it, parents first.</summary>
        public IEnumerable<Node> Subtree(bool includeInactive = false)
        {
            var pending = new Stack<Node>([node]);
            while (pending.TryPop(out var next))
            {
                yield return next;
                for (var i = next.Children.Count - 1; i >= 0; i--)
                {
                    if (includeInactive || next.Children[i].Active)
                        pending.Push(next.Children[i]);
                }
            }
        }

        /// <summary>The components of a kind on this node and below it, parents first.</summary>
        public IEnumerable<T> GetAll<T>(bool includeInactive = false) where T : class
        {
            foreach (var each in node.Subtree(includeInactive))
            {
                for (var i = 0; i < each.Components.Length; i++)
                {
                    if (each.Components[i] is T match)
                        yield return match;
                }
            }
        }
    }

    private static Node? ChildNamed(Node parent, ReadOnlySpan<char> name)
    {
        var children = parent.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (name.SequenceEqual(children[i].Name))
                return children[i];
        }
        return null;
    }
}
