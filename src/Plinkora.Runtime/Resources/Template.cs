namespace Plinkora.Runtime;

/// <summary>A declaration of a node tree, from which any number of copies can be built.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>A new copy. It comes to life when it is added to a node of a world.</summary>
    public Node Build() => build();
}
