/*
 * Changes how the attached model's materials look for a while and puts their own look back.
 * SaveLook records each material's shader and rim by name, selection swaps the shaders, the flash
 * overwrites the rim values, and both are undone from those records. TakeStock therefore has to
 * clear the visual states before it forgets the records, and save the new ones before it selects
 * again. Material effects run apart from this, through the CMaterialFx components on the
 * renderers' nodes.
 */
namespace Qel;

// What a model can show besides its own look: the outline, the flash of a hit, material effects and shadows.
public partial class CObjectBase
{
    protected const string SoulMaterialName = "Weapon_Soul";
    private const float RimFlashTime = 0.15f;

    public static readonly Color s_SelectColor = new(0.25f, 1, 0.25f, 0.25f);
    public static readonly Color s_SelectAttackColor = new(1, 0.25f, 0.25f, 0.25f);

    public bool m_blMaterialFxRunning;

    [Transient]
    protected SFadeAppear m_sFadeAppear = new();

    [Transient]
    protected SSelectInfo m_sSelectInfo = new();

    [Transient]
    protected SRimFx m_sRimFx = new();

    public enum ESelect
    {
        ST_NONE,
        ST_SELECT,
        ST_ATTACK_TARGET,
        ST_DISABLE,
    }

    public virtual ESelect SelectObject
    {
        get => m_sSelectInfo.m_eOn;
        set
        {
            // An object that is not targeting ignores every assignment, ST_NONE included.
            if (!IsTargeting())
                return;

            if (value != m_sSelectInfo.m_eOn)
            {
                if (RimFx)
                    RimFx = false;
                FadeAppear = false;
            }

            // This runs even when the value is unchanged, which dresses the materials again. Own
            // shaders come back first, so a material that the new state skips does not keep the
            // old state's shader.
            foreach (var renderer in Renderers)
            {
                if (m_sSelectInfo.m_eOn != ESelect.ST_NONE)
                    RestoreShaders(renderer);
                if (value != ESelect.ST_NONE)
                    ShowSelection(renderer, value);
            }

            m_sSelectInfo.m_eOn = value;
            // The "or" belongs to the pattern, so IsAlive is required for both states.
            if (value is ESelect.ST_SELECT or ESelect.ST_ATTACK_TARGET && IsAlive())
                Hud.Main?.UIRaiderHUD.IfAlive?.FixedSlot(this);
        }
    }

    /// <summary>The short flash of a hit. Switching it on again restarts it.</summary>
    public bool RimFx
    {
        get => m_sRimFx.m_blOn;
        set
        {
            // While a fade is on, switching the flash off is ignored as well as switching it on.
            if (FadeAppear)
                return;
            m_sRimFx.Reset();
            if (m_Renderers is null)
                return;

            SRimFx.SRimValue? flash = value ? FlashValue() : null;
            foreach (var renderer in m_Renderers)
                ShowRim(renderer, flash);
            m_sRimFx.m_blOn = value;
        }
    }

    /// <summary>Objects appear at once, so asking for the fade only ends a flash.</summary>
    public bool FadeAppear
    {
        get => m_sFadeAppear.m_blOn;
        set
        {
            if (!value)
                m_sFadeAppear.Off();
            else if (RimFx && SelectObject == ESelect.ST_NONE)
                RimFx = false;
        }
    }

    public bool MaterialFxRunning => m_blMaterialFxRunning;

    /// <summary>
    /// Empty without a model, so loops over it simply do nothing.
    /// </summary>
    private Renderer[] Renderers => m_Renderers ?? [];

    public void RunMaterialFx(float fTime, bool blReverse, float fAdditionTime)
    {
        ClearVisualStates();
        if (m_Renderers is null)
            return;

        foreach (var effect in MaterialEffects())
            effect.Run(fTime, blReverse, fAdditionTime);
        m_blMaterialFxRunning = true;
    }

    /// <summary>
    /// Has to run while m_Renderers is still set, as ResetModelLook does before ForgetModel;
    /// without renderers it returns before the flag is cleared.
    /// </summary>
    public void StopMaterialFx()
    {
        if (m_Renderers is null)
            return;

        foreach (var effect in MaterialEffects())
            effect.Stop();
        m_blMaterialFxRunning = false;
    }

    public virtual void SetObjectShadow()
    {
        var option = COption.GraphicShadow;
        if (option is < COption.EGraphicOption.LOW or > COption.EGraphicOption.HIGHEST)
            return;

        // HIGH casts shadows only, HIGHEST also receives them, and options below HIGH do neither.
        foreach (var renderer in Renderers.Where(IsBody))
        {
            renderer.CastsShadows = option >= COption.EGraphicOption.HIGH;
            renderer.ReceivesShadows = option == COption.EGraphicOption.HIGHEST;
        }
    }

    /// <summary>
    /// Goes through the setters, so that shaders and rims are put back and not just the flags
    /// cleared.
    /// </summary>
    protected void ClearVisualStates()
    {
        if (SelectObject != ESelect.ST_NONE)
            SelectObject = ESelect.ST_NONE;
        if (RimFx)
            RimFx = false;
        FadeAppear = false;
    }

    /// <summary>Takes the outline, the flash and any hiding off a piece that is about to leave the model.</summary>
    protected void RestoreOwnLook(SceneObject piece)
    {
        // Only the piece is restored; the selection and flash flags stay, as the rest of the model
        // still shows them. The piece's materials must still be in the saved records, so this
        // comes before stock is taken again.
        ShowHiddenParts(piece);
        foreach (var renderer in piece.FindAllBelow<Renderer>())
        {
            RestoreShaders(renderer);
            ShowRim(renderer, null);
        }
    }

    /// <summary>Whether it draws the object itself, and not its particles or a text over it.</summary>
    private static bool IsBody(Renderer renderer) =>
        renderer.IsAlive && renderer is not ParticleEmitter && renderer.Node.Tag != "tag3DText";

    private static Material[] BodyMaterials(Renderer renderer) => IsBody(renderer) ? renderer.Materials : [];

    private IEnumerable<CMaterialFx> MaterialEffects() =>
        Renderers.Where(IsBody).Select(renderer => renderer.Node.Get<CMaterialFx>()).OfType<CMaterialFx>();

    /// <summary>
    /// TryAdd keeps the first entry, so materials of the same name share one saved look. A
    /// "_nooutline" material gets no shader entry, and selection then passes over it. A rim is
    /// saved only if the material has all three rim values.
    /// </summary>
    private void SaveLook(Material material)
    {
        if (!material.Name.Contains("_nooutline"))
            m_sSelectInfo.m_dicSelectShader.TryAdd(material.Name, material.Shader);
        if (material.Has(Uniforms.RimLevel) && material.Has(Uniforms.RimPower) && material.Has(Uniforms.RimColor))
            m_sRimFx.m_dicRimValue.TryAdd(material.Name, SRimFx.SRimValue.Of(material));
    }

    private void ForgetSavedLooks()
    {
        m_sSelectInfo.m_dicSelectShader.Clear();
        m_sRimFx.m_dicRimValue.Clear();
    }

    private void RestoreShaders(Renderer renderer)
    {
        foreach (var material in BodyMaterials(renderer))
        {
            if (m_sSelectInfo.m_dicSelectShader.TryGetValue(material.Name, out string? shader))
                material.Shader = shader;
        }
    }

    private void ShowSelection(Renderer renderer, ESelect state)
    {
        foreach (var material in BodyMaterials(renderer))
        {
            if (!m_sSelectInfo.m_dicSelectShader.TryGetValue(material.Name, out string? ownShader))
                continue;
            if (material.Name.Contains(SoulMaterialName))
                continue;

            if (state == ESelect.ST_DISABLE)
            {
                material.Shader = Shaders.Black;
                continue;
            }

            material.Shader = OutlineShader(ownShader);
            material.Set(
                Uniforms.OutlineColor,
                state == ESelect.ST_ATTACK_TARGET ? s_SelectAttackColor : s_SelectColor
            );
            // The inverse of the model's height scale: a scale of 2 gives 0.5. TakeStock sets the
            // scale before it selects again, so this reads the new one.
            material.Set(Uniforms.OutlineScale, 1 / (m_Resource.IfAlive?.Transform.LocalScale.Y ?? 1));
        }
    }

    private string OutlineShader(string ownShader)
    {
        // A living PlayerDummy decides before the water check does.
        if (this is CActorPlayer player && player.PlayerDummy.IsAlive)
            return Shaders.DummyOutline;
        return ownShader == Shaders.Water ? Shaders.WaterOutline : Shaders.Outline;
    }

    /// <summary>
    /// A model whose CEventHandler has m_blApplyRimValue set brings its own flash colour and
    /// strength; others get the shared Flash.
    /// </summary>
    private SRimFx.SRimValue FlashValue() =>
        m_Resource.IfAlive?.Get<CEventHandler>() is { m_blApplyRimValue: true } own
            ? new(own.m_clrRimColor, own.m_fRimLevel, own.m_fRimPower)
            : SRimFx.SRimValue.Flash;

    /// <summary>Without a flash, each material gets its own rim back.</summary>
    private void ShowRim(Renderer renderer, SRimFx.SRimValue? flash)
    {
        foreach (var material in BodyMaterials(renderer))
        {
            if (m_sRimFx.m_dicRimValue.TryGetValue(material.Name, out var own))
                (flash ?? own).ApplyTo(material);
        }
    }

    /// <summary>
    /// Adds up frame time until 0.15 seconds: with frames of 0.1 the flash ends on the second call.
    /// A new hit sets the time back to 0 through RimFx.
    /// </summary>
    private void UpdateRimFx()
    {
        if (!m_sRimFx.m_blOn)
            return;
        m_sRimFx.m_fTime += Clock.Delta;
        if (m_sRimFx.m_fTime >= RimFlashTime)
            RimFx = false;
    }
}
