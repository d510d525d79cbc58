namespace Diorama.Modelling;

/// <summary>
/// Shapes on a tree of named joints. All that hangs on one joint is merged into one mesh, and the whole is shaded
/// where its pieces crowd each other. Meshes are made once, so keep a model and ask it for as many nodes as needed.
/// </summary>
public sealed class Model(string name)
{
    private const float DeepestShade = 0.42f;

    /// <summary>Its own shapes, kept as packed as meshes are, since a model lasts as long as the game.</summary>
    private readonly List<Mesh> pieces = [];
    private readonly List<Model> joints = [];
    private readonly Lock baking = new();
    private Node? baked;
    private (float Tolerance, Node Node)? coarse;
    private Vector3 position;
    private Quaternion rotation = Quaternion.Identity;
    private float scale = 1;
    private Material material = Material.Toy;
    private float? shadeReach;
    private bool isHidden;
    private bool isStill;
    private bool isUnshaded;

    public Model Add(params IEnumerable<Shape> shapes) =>
        Change(() => pieces.AddRange(shapes.Select(shape => shape.ToMesh())));

    public Model Add(params IEnumerable<Model> children) => Change(() => joints.AddRange(children));

    /// <summary>Where the joint sits in its parent.</summary>
    public Model At(Vector3 place) => Change(() => position = place);

    public Model At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    /// <summary>How the joint is turned at rest. Clips turn it further about its own axes.</summary>
    public Model Turned(float x = 0, float y = 0, float z = 0) => Change(() => rotation = Quaternion.Euler(x, y, z));

    /// <summary>How large the joint, and all that hangs on it, is at rest.</summary>
    public Model Scaled(float factor) => Change(() => scale = factor);

    /// <summary>The material of this joint's own mesh.</summary>
    public Model MadeOf(Material stuff) => Change(() => material = stuff);

    /// <summary>Inactive until a clip or code shows it; it shades nothing.</summary>
    public Model Hidden() => Change(() => isHidden = true);

    /// <summary>Scenery that never moves, and so casts a real shadow. Joints added to it may still move.</summary>
    public Model Still() => Change(() => isStill = true);

    /// <summary>How far shade spreads from a corner, for the whole model; 0 for none. By default it suits the size.</summary>
    public Model Shaded(float reach) => Change(() => shadeReach = reach);

    /// <summary>Keeps this joint and those on it in their own paint, as a face should be; they still shade the rest.</summary>
    public Model Unshaded() => Change(() => isUnshaded = true);

    /// <summary>Everything visible, as it stands at rest, in one piece: to merge into scenery or to measure.</summary>
    public Shape Merged() =>
        isHidden
            ? Shape.Empty
            : Shape
                .Of([.. Shapes(), .. joints.Select(joint => joint.Merged())])
                .Scaled(scale)
                .Turned(rotation)
                .At(position);

    /// <summary>A new tree of nodes, one for each joint.</summary>
    public Node ToNode()
    {
        lock (baking)
        {
            if (baked == null)
                baked = Bake(Surroundings(), Vector3.Zero, Quaternion.Identity, 1);
            return baked.Duplicate();
        }
    }

    /// <summary>
    /// As <see cref="ToNode()"/>, for where the model is only ever seen small: each mesh is shaded as there, and then
    /// <see cref="Mesh.Coarsened">coarsened</see> to <paramref name="tolerance"/>, in the units that the model stands in.
    /// </summary>
    public Node ToNode(float tolerance)
    {
        lock (baking)
        {
            if (coarse is not { } made || made.Tolerance != tolerance)
            {
                var node = ToNode();
                Coarsen(node, tolerance);
                coarse = made = (tolerance, node);
            }
            return made.Node.Duplicate();
        }
    }

    private static void Coarsen(Node node, float tolerance)
    {
        var own = tolerance / node.LocalScale.X;
        foreach (var renderer in node.Components.OfType<MeshRenderer>())
            renderer.Mesh = renderer.Mesh.Coarsened(own);
        foreach (var joint in node.Children)
            Coarsen(joint, own);
    }

    private Occlusion? Surroundings()
    {
        var (points, corners) = (new List<Vector3>(), new List<int>());
        AddSurfaces(points, corners);
        var bounds = points.Aggregate(Bounds.Empty, (box, point) => box.Including(point));
        var reach = shadeReach ?? Math.Clamp(bounds.Size.Length() * 0.05f, 0.02f, 0.4f);
        return reach > 0 && corners.Count >= 3 ? new Occlusion(points, corners, bounds, reach) : null;
    }

    /// <summary>
    /// The triangles of <see cref="Merged"/>, placed by the same steps in the same order, but without the paint and the
    /// normals that occlusion has no use for.
    /// </summary>
    private void AddSurfaces(List<Vector3> points, List<int> corners)
    {
        if (isHidden)
            return;
        var (firstPoint, firstCorner) = (points.Count, corners.Count);
        foreach (var piece in pieces)
        {
            var offset = points.Count;
            foreach (var vertex in piece.Vertices)
                points.Add(vertex.Position);
            foreach (var index in piece.Indices)
                corners.Add(index + offset);
        }
        foreach (var joint in joints)
            joint.AddSurfaces(points, corners);

        var size = new Vector3(scale);
        for (var i = firstPoint; i < points.Count; i++)
            points[i] = rotation * (points[i] * size) + position;
        // A scale that mirrors turns the triangles round, as in Shape.Scaled.
        if (!(scale * scale * scale > 0))
            corners.Reverse(firstCorner, corners.Count - firstCorner);
    }

    private Node Bake(Occlusion? surroundings, Vector3 parentPlace, Quaternion parentTurn, float parentSize)
    {
        var place = parentPlace + parentTurn * position * parentSize;
        var (turn, size) = (parentTurn * rotation, parentSize * scale);
        var node = new Node(name)
        {
            LocalPosition = position,
            LocalRotation = rotation,
            LocalScale = new Vector3(scale),
            Active = !isHidden,
            IsStill = isStill,
        };
        if (isHidden || isUnshaded)
            surroundings = null;
        if (pieces.Count > 0)
            node.Add(new MeshRenderer { Mesh = Shape.Of(Shapes()).Retouched(Shade).ToMesh(), Material = material });
        return node.Holding(joints.Select(joint => joint.Bake(surroundings, place, turn, size)));

        Color Shade(Vertex vertex) =>
            vertex.Color.Darker(
                DeepestShade
                    * (1 - vertex.Emission)
                    * surroundings?.At(place + turn * vertex.Position * size, turn * vertex.Normal)
                    ?? 0
            );
    }

    private IEnumerable<Shape> Shapes() => pieces.Select(Shape.Of);

    private Model Change(Action change)
    {
        change();
        (baked, coarse) = (null, null);
        return this;
    }
}
