namespace Qel;

public partial class CObjectBase
{
    /// <summary>The selection state, and each material's own shader by material name.</summary>
    public struct SSelectInfo()
    {
        public ESelect m_eOn;
        public readonly Dictionary<string, string> m_dicSelectShader = [];
    }

    /// <summary>The flash of a hit, and each material's own rim by material name.</summary>
    public struct SRimFx()
    {
        public bool m_blOn;
        public float m_fTime;
        public readonly Dictionary<string, SRimValue> m_dicRimValue = [];

        public void Reset()
        {
            m_blOn = false;
            m_fTime = 0;
        }

        public readonly record struct SRimValue(Color m_clrColor, float m_fLevel, float m_fPower)
        {
            public static readonly SRimValue Flash = new(new Color(1, 0.6f, 0), 1.5f, 2);

            public static SRimValue Of(Material material) =>
                new(
                    material.GetColor(Uniforms.RimColor),
                    material.GetFloat(Uniforms.RimLevel),
                    material.GetFloat(Uniforms.RimPower)
                );

            public void ApplyTo(Material material)
            {
                material.Set(Uniforms.RimColor, m_clrColor);
                material.Set(Uniforms.RimLevel, m_fLevel);
                material.Set(Uniforms.RimPower, m_fPower);
            }
        }
    }

    /// <summary>The state of a fade-in. While it is on, the object does not flash.</summary>
    public struct SFadeAppear()
    {
        public bool m_blOn;
        public readonly Dictionary<Renderer, Dictionary<Material, SMaterialInfo>> m_dicRendererInfo = [];

        public void Off() => m_blOn = false;
    }

    /// <summary>A material's blend mode and opacity before a fade.</summary>
    public readonly record struct SMaterialInfo(float m_fMode, float m_fAlpha);
}
