namespace Glimmerkeep.Content.Hud;

/// <summary>Decorations as icons: whatever its size, each fills a square of one unit about its holder.</summary>
internal static class Miniatures
{
    private static readonly Quaternion Turn = Quaternion.Euler(new Vector3(18, 205, 0)).Inverted;

    /// <summary>For the root of a decoration's template, once it holds its model.</summary>
    public static Component[] Of(Node decoration)
    {
        var seen = Bounds.Empty;
        foreach (var part in decoration.AllInChildren<MeshRenderer>())
        {
            var toRoot = part.Node.ToWorld;
            foreach (var vertex in part.Mesh.Vertices)
            {
                var point = decoration.PointToLocal(Vector3.Transform(vertex.Position, toRoot));
                seen = seen.Including(Vector3.Transform(point, Turn));
            }
        }
        var scale = 1 / MathF.Max(seen.Size.X, seen.Size.Y);
        return
        [
            .. Enum.GetValues<IconInfo.Usage>()
                .Select(usage => new IconInfo
                {
                    m_Usage = usage,
                    m_Offset = -seen.Center * scale,
                    m_Rotation = Turn.Angles,
                    m_Scale = new Vector3(scale),
                }),
        ];
    }

    public static Node Holder(float size) => new Node("Miniature").Scaled(size);
}
