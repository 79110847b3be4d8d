namespace Qel.Desktop;

/// <summary>The sun, lamps and air that one camera's picture is drawn with.</summary>
internal sealed class SceneLight
{
    private const int MostLamps = 4;
    private const float SunGain = 1.16f;

    /// <summary>Where the stand-in sun is, seen from the camera: up, to the left and a little behind.</summary>
    private static readonly Vector3 StandInSun = Vector3.Normalize(new Vector3(-0.62f, 0.62f, -0.48f));

    // The settings of these two are read where the scene has none; they never join a scene.
    private static readonly Light DefaultSun = new();
    private static readonly Atmosphere ClearAir = new() { FogAmount = 0 };

    private readonly Vector4[] _lampValues = new Vector4[MostLamps * 2];
    private readonly List<Light> _lamps = [];
    private readonly List<float> _lampOffsets = [];

    public Light Sun { get; private set; } = DefaultSun;
    public Vector3 ToSun { get; private set; }
    public Atmosphere Air { get; private set; } = ClearAir;

    public void Gather(Camera camera, CameraView view)
    {
        Air = Atmosphere.Around(camera) ?? ClearAir;
        Sun = ChooseSun(view) ?? DefaultSun;
        var rotation = camera.Transform.Rotation;
        var forward = Viewpoint.Of(rotation).Forward;
        var heading = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(forward.X, forward.Z));
        ToSun =
            Sun == DefaultSun ? Vector3.Transform(StandInSun, heading) : -Viewpoint.Of(Sun.Transform.Rotation).Forward;
        ChooseLamps(camera);
    }

    public bool LampsReach(Renderer renderer)
    {
        foreach (var lamp in _lamps)
        {
            var box = renderer.Bounds;
            var gap = Vector3.Max(Vector3.Abs(lamp.Transform.Position - box.Center) - box.Size / 2, Vector3.Zero);
            if (Shines(lamp, renderer) && gap.Length() < lamp.Range)
                return true;
        }
        return false;
    }

    public void Apply(ShaderProgram program, Camera camera)
    {
        program.Set("toSun", ToSun);
        program.Set("sunColor", Strength(Sun) * SunGain);
        program.Set("skyLight", Air.SkyLight);
        program.Set("groundLight", Air.GroundLight);
        program.Set("fogColor", Air.FogColor);

        // Haze belongs with the sky: against a plain background it would only grey things over.
        float haze = camera.ClearMode == ClearMode.Sky ? Air.FogAmount : 0;
        program.Set("fog", new Vector4(Air.FogStart, Air.FogEnd, haze, camera.Far));
        program.Set("lamps", _lampValues);
    }

    private static bool Shines(Light light, Renderer renderer) => (light.CullingMask & (1 << renderer.Node.Layer)) != 0;

    private static Vector3 Strength(Light light) =>
        new Vector3(light.Color.R, light.Color.G, light.Color.B) * light.Intensity;

    /// <summary>The sun that shines on the most of what is in view; of equals, the latest.</summary>
    private static Light? ChooseSun(CameraView view)
    {
        Light? best = null;
        int mostLit = 1;
        var lights = Light.All;
        for (int i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            int lit = light.Kind == LightKind.Sun ? CountLit(light, view.Solid) : 0;
            if (lit >= mostLit)
                (best, mostLit) = (light, lit);
        }
        return best;
    }

    private static int CountLit(Light light, List<DrawItem> items)
    {
        int lit = 0;
        foreach (var item in items)
        {
            if (Shines(light, item.Renderer))
                lit++;
        }
        return lit;
    }

    /// <summary>The lamps in view nearest to the line of sight. Every frame, so it makes no garbage.</summary>
    private void ChooseLamps(Camera camera)
    {
        var frustum = camera.Frustum;
        var eye = camera.Transform.Position;
        var forward = Viewpoint.Of(camera.Transform.Rotation).Forward;
        _lamps.Clear();
        _lampOffsets.Clear();
        var lights = Light.All;
        for (int i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (light.Kind != LightKind.Point || (light.CullingMask & camera.CullingMask) == 0)
                continue;
            if (!frustum.Touches(new Bounds(light.Transform.Position, new Vector3(light.Range * 2))))
                continue;

            // Insertion keeps equals in the order of the lights, as a stable sort would.
            float offset = Vector3.Cross(light.Transform.Position - eye, forward).LengthSquared();
            int place = _lamps.Count;
            while (place > 0 && _lampOffsets[place - 1] > offset)
                place--;
            if (place >= MostLamps)
                continue;
            _lamps.Insert(place, light);
            _lampOffsets.Insert(place, offset);
            if (_lamps.Count > MostLamps)
            {
                _lamps.RemoveAt(MostLamps);
                _lampOffsets.RemoveAt(MostLamps);
            }
        }

        Array.Fill(_lampValues, Vector4.UnitW);
        for (int index = 0; index < _lamps.Count; index++)
        {
            var lamp = _lamps[index];
            _lampValues[index * 2] = new Vector4(lamp.Transform.Position, lamp.Range);
            _lampValues[index * 2 + 1] = new Vector4(Strength(lamp), 0);
        }
    }
}
