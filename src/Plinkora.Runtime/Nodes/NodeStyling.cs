/*
 * Chains property changes onto a node while a tree is being declared. Each method changes the node
 * it is called on and returns that same node, not a copy, so calls can follow one another and the
 * result can be passed on as a child.
 */
namespace Plinkora.Runtime;

/// <summary>Sets a node's remaining properties inside a nested declaration.</summary>
public static class NodeStyling
{
    extension(Node node)
    {
        public Node Scaled(float scale) => node.Scaled(scale, scale);

        public Node Scaled(float x, float y)
        {
            node.Scale = new Vector2(x, y);
            return node;
        }

        public Node Rotated(float degrees)
        {
            node.Rotation = degrees;
            return node;
        }

        public Node Faded(float alpha)
        {
            node.Alpha = alpha;
            return node;
        }

        // Subtree passes over a hidden child, and so everything beneath it, unless inactive nodes
        // are included.
        public Node Hidden()
        {
            node.Active = false;
            return node;
        }

        public Node Tagged(string tag, int layer)
        {
            node.Tag = tag;
            node.Layer = layer;
            return node;
        }

        /// <summary>Adds to a node that a kit or another template has made.</summary>
        public Node With(params ReadOnlySpan<Node> children)
        {
            foreach (var child in children)
                node.Add(child);
            return node;
        }

        public Node With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.Add(component);
            return node;
        }
    }
}
