namespace Diorama.Scenes;

/// <summary>Words for describing a tree of nodes in one expression.</summary>
public static class Authoring
{
    extension(Node node)
    {
        public Node With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.Add(component);
            return node;
        }

        /// <summary>Takes children, whose placements are then relative to it.</summary>
        public Node Holding(params IEnumerable<Node> children)
        {
            foreach (var child in children)
                child.SetParent(node, keepWorldPlacement: false);
            return node;
        }

        public Node At(float x, float y, float z = 0) => node.At(new Vector3(x, y, z));

        public Node At(Vector3 position)
        {
            node.LocalPosition = position;
            return node;
        }

        public Node Turned(float x = 0, float y = 0, float z = 0)
        {
            node.LocalAngles = new Vector3(x, y, z);
            return node;
        }

        public Node LookingAt(Vector3 point)
        {
            node.LookAt(point);
            return node;
        }

        public Node Scaled(float scale)
        {
            node.LocalScale = new Vector3(scale);
            return node;
        }

        /// <summary>Puts the node and all that it holds so far on a layer.</summary>
        public Node OnLayer(int layer)
        {
            node.Tree().ForEach(each => each.Layer = layer);
            return node;
        }

        public Node Named(string name)
        {
            node.Name = name;
            return node;
        }

        public Node Tagged(string tag)
        {
            node.Tag = tag;
            return node;
        }

        public Node Inactive()
        {
            node.Active = false;
            return node;
        }

        /// <summary>Hands the node out in the middle of an expression, for a field that must refer to it.</summary>
        public Node As(out Node self) => self = node;
    }
}
