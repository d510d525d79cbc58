using Silk.NET.OpenGL;

namespace Diorama.Desktop.Gpu;

/// <summary>The switches that a pass sets before it draws. No pass relies on how the last one left them.</summary>
internal static class GlState
{
    extension(GL gl)
    {
        public void SetBlend(BlendMode mode)
        {
            gl.Switch(EnableCap.Blend, mode != BlendMode.Replace);
            var source = mode == BlendMode.Multiply ? BlendingFactor.DstColor : BlendingFactor.One;
            var kept = mode == BlendMode.Layer ? BlendingFactor.SrcAlpha : BlendingFactor.OneMinusSrcAlpha;
            gl.BlendFuncSeparate(
                source,
                kept,
                mode is BlendMode.Over or BlendMode.Layer ? BlendingFactor.Zero : source,
                kept
            );
        }

        public void SetDepth(bool test, bool write)
        {
            gl.Switch(EnableCap.DepthTest, test);
            gl.DepthFunc(DepthFunction.Lequal);
            gl.DepthMask(write);
        }

        /// <param name="pixels">From the bottom left; null draws everywhere.</param>
        public void SetScissor(Rect? pixels)
        {
            gl.Switch(EnableCap.ScissorTest, pixels != null);
            if (pixels is not { } area)
                return;
            var min = Vector2.Round(area.Min);
            var size = Vector2.Max(Vector2.Round(area.Max) - min, Vector2.Zero);
            gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
        }

        /// <summary>Within the scissor, lets what comes next cover what is there.</summary>
        public void ForgetDepth()
        {
            gl.DepthMask(true);
            gl.Clear(ClearBufferMask.DepthBufferBit);
        }

        public void Switch(EnableCap capability, bool on)
        {
            if (on)
                gl.Enable(capability);
            else
                gl.Disable(capability);
        }

        /// <summary>Describes the bound vertex buffer as rows of attributes, each straight after the one before.</summary>
        public unsafe void DescribeVertices(ReadOnlySpan<VertexAttribute> layout)
        {
            var stride = VertexAttribute.SizeOf(layout);
            for (int i = 0, offset = 0; i < layout.Length; offset += layout[i++].Size)
            {
                gl.EnableVertexAttribArray((uint)i);
                gl.VertexAttribPointer(
                    (uint)i,
                    layout[i].Count,
                    layout[i].Type,
                    layout[i].IsNormalized,
                    (uint)stride,
                    (void*)offset
                );
            }
        }
    }
}
