using Silk.NET.OpenGL;
using static Qel.Desktop.Device;
using static Silk.NET.OpenGL.VertexAttribPointerType;

namespace Qel.Desktop;

/// <summary>Draws a canvas's list of triangles over a surface.</summary>
internal sealed class CanvasPainter(DeviceStore store)
{
    private readonly ShaderFamily<Features> _shaders = new("ui", "ui");
    private readonly VertexStore<UiVertex> _triangles = new((2, Float), (2, Float), (4, UnsignedByte));

    [Flags]
    private enum Features
    {
        None = 0,
        Textured = 1,
        Toned = 2,
        Masked = 4,
    }

    public void Draw(UiDrawList list, Surface surface)
    {
        if (list.Indices.IsEmpty)
            return;

        surface.Bind();
        BeginFlat(blend: true);
        _triangles.Upload(list.Vertices, list.Indices, isOften: true);
        Gl.Enable(EnableCap.ScissorTest);
        foreach (var run in list.Runs)
        {
            Apply(run.State, surface);
            _triangles.Draw(run.FirstIndex, run.IndexCount);
        }
        Gl.Disable(EnableCap.ScissorTest);
    }

    private void Apply(in UiDrawState state, Surface surface)
    {
        uint picture = state.Texture is null ? 0 : store.HandleOf(state.Texture);
        uint mask = state.Mask is null ? 0 : store.HandleOf(state.Mask);
        bool isToned = state.Saturation != 1 || state.Contrast != 1 || state.Tone.A != 0;
        var program = _shaders.Use(
            (picture != 0 ? Features.Textured : 0) | (mask != 0 ? Features.Masked : 0) | (isToned ? Features.Toned : 0)
        );

        program.Set("screenSize", surface.Size);
        program.Set("covers", state.Additive ? 0 : 1);
        program.SetTexture("picture", 0, picture);
        if (mask != 0)
        {
            program.SetTexture("mask", 1, mask);
            program.Set("maskU", new Vector3(state.MaskUv.M11, state.MaskUv.M21, state.MaskUv.M31));
            program.Set("maskV", new Vector3(state.MaskUv.M12, state.MaskUv.M22, state.MaskUv.M32));
        }

        if (isToned)
        {
            program.Set("saturation", state.Saturation);
            program.Set("contrast", state.Contrast);
            program.Set("tone", state.Tone);
        }
        Clip(state.Clip, surface);
    }

    private static void Clip(Rect area, Surface surface)
    {
        var corner = new Vector2(area.X, area.Y);
        var min = Vector2.Round(Vector2.Clamp(corner, Vector2.Zero, surface.Size));
        var max = Vector2.Round(Vector2.Clamp(corner + new Vector2(area.Width, area.Height), min, surface.Size));
        Gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }
}
