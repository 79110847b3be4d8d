/*
 * Sets what the map's camera draws at three moments. PrepareScene runs as the camera is created,
 * clearing the scene and setting shadows and light; ApplyPictureOptions runs in the opening
 * routine and pushes the stored options to the effects; CountDownCullingMask then runs on each
 * update. SetCullingMask and SetSleepMode both overwrite the camera's clear mode, background and
 * culling mask, and ShowEverything puts back the defaults that TakeCamera stored, so TakeCamera
 * has to come first.
 */
namespace Qel;

// What is drawn, and how: shadows, environment effects, post-processing and the black-outs.
public partial class CMainCamera
{
    private const string ActorLayer = "InGameActor";
    private const string ObjectLayer = "InGameObject";
    private const string FxLayer = "InGameFx";
    private const string AlphaLayer = "InGameAlpha";
    /// <summary>
    /// The five lowest layer bits, 0 to 4, which the light keeps beside the named layers.
    /// </summary>
    private const int LowestLayers = 0b11111;

    public SceneObject[] m_aryEnvFx = [];
    public SceneObject[] m_aryEnvObj = [];

    /// <summary>Objects that serve only as shadows.</summary>
    public SceneObject[] m_aryEnvShadow = [];

    /// <summary>Objects that are destroyed as the map starts.</summary>
    public SceneObject[] m_aryUseless = [];
    public SceneObject? m_TerrainMeshes;
    public SceneObject[] m_aryTerrainMeshes = [];
    public PostEffects? m_PPB;
    public bool m_blEnablePPLut;
    public bool m_blEnablePPVignette;

    /// <summary>
    /// Placeholders until TakeCamera reads the real camera; a culling mask of 0 would draw nothing.
    /// </summary>
    private ClearMode m_DefaultCameraClearFlags = ClearMode.Color;
    private Color m_DefaultCameraBgColor = Color.Black;
    private int m_DefaultCameraCullingMask;
    private float m_fCullingMaskTime;

    /// <summary>
    /// The query runs anew at each enumeration, so roots destroyed since the last one drop out.
    /// </summary>
    private IEnumerable<MeshRenderer> TerrainRenderers =>
        m_aryTerrainMeshes
            .Prepend(m_TerrainMeshes)
            .Where(root => root.IsAlive)
            .SelectMany(root => root!.FindAllBelow<MeshRenderer>());

    public void SetTerrainShadow()
    {
        // Sleep mode overrides the option. The terrain only ever receives shadows; it is never set
        // to cast them.
        bool wantsShadows = !CSleepMode.IsOn && COption.GraphicShadow > 0;
        foreach (var renderer in TerrainRenderers)
            (renderer.CastsShadows, renderer.ReceivesShadows) = (false, wantsShadows);
        m_aryEnvShadow.SetAllActive(wantsShadows);
        CObjectAlpha.SetObjectShadows();
    }

    public void OnEtcEffect(bool _blEnable)
    {
        m_aryEnvFx.SetAllActive(_blEnable);
        m_aryEnvObj.SetAllActive(_blEnable && CDevBox.s_blEnableInstancing);
    }

    public void OnPostProcess(bool _blEnable) => m_PPB.IfAlive?.Enabled = _blEnable;

    public void OnPPBloom(bool _blEnable)
    {
        // Without live effects the option keeps its stored value, since the assignment to it is
        // skipped too.
        if (m_PPB.IsAlive)
            m_PPB.Bloom = COption.PPBloom = _blEnable;
    }

    public void OnPPGrading(bool _blEnable)
    {
        if (m_PPB.IsAlive)
            m_PPB.Grading = COption.PPGrading = _blEnable;
    }

    public void OnPPLut(bool _blEnable)
    {
        // Unlike bloom and grading, this choice is kept on the camera and not in COption; the same
        // goes for the vignette.
        if (m_PPB.IsAlive)
            m_PPB.Lookup = m_blEnablePPLut = _blEnable;
    }

    public void OnPPVignette(bool _blEnable)
    {
        if (m_PPB.IsAlive)
            m_PPB.Vignette = m_blEnablePPVignette = _blEnable;
    }

    /// <summary>Shows only the chosen kinds for a moment, close up and on black.</summary>
    public void SetCullingMask(float _fDuratioin, bool _blActor, bool _blObject, bool _blFx)
    {
        // A duration of zero or less is ignored and does not end a black-out that is already
        // running.
        if (_fDuratioin <= 0 || !m_Camera.IsAlive)
            return;

        ShowOnBlack(m_Camera, MaskOf(ActorLayer, _blActor) | MaskOf(ObjectLayer, _blObject) | MaskOf(FxLayer, _blFx));
        // A second call restarts the time rather than adding to it.
        m_fCullingMaskTime = _fDuratioin;
        CameraHold = true;
    }

    public void SetSleepMode(bool _blOn)
    {
        if (!m_Camera.IsAlive)
            return;

        m_Camera.Enabled = !_blOn;
        if (!_blOn)
        {
            ShowEverything(m_Camera);
            return;
        }

        // Ends a running black-out, whose countdown would otherwise bring back the full picture
        // and release the hold during sleep.
        m_fCullingMaskTime = 0;
        CameraHold = false;
        ShowOnBlack(m_Camera, Layers.Mask(ActorLayer));
    }

    /// <summary>Has no effect: the terrain loses its colliders as the map starts.</summary>
    public void EnableTerrainMeshColliders(bool _blEnable) { }

    private static int MaskOf(string layer, bool isShown) => isShown ? Layers.Mask(layer) : 0;

    private static void ShowOnBlack(Camera camera, int mask) =>
        (camera.ClearMode, camera.Background, camera.CullingMask) = (ClearMode.Color, Color.Black, mask);

    private void ShowEverything(Camera camera)
    {
        camera.ClearMode = m_DefaultCameraClearFlags;
        camera.Background = m_DefaultCameraBgColor;
        camera.CullingMask = m_DefaultCameraCullingMask;
    }

    private void CountDownCullingMask()
    {
        if (!m_Camera.IsAlive || m_fCullingMaskTime <= 0)
            return;
        // With 0.01 left and a frame of 0.016 the time stops at 0, so the picture returns in this
        // frame; the check above then keeps it from being restored again.
        m_fCullingMaskTime = MathF.Max(m_fCullingMaskTime - Clock.Delta, 0);
        if (m_fCullingMaskTime > 0)
            return;

        ShowEverything(m_Camera);
        CameraHold = false;
    }

    private void PrepareScene()
    {
        foreach (var useless in m_aryUseless)
            useless.IfAlive?.DestroyNow();
        m_aryUseless = [];

        // Must come before SetTerrainShadow: the sweep also reaches the terrain and would switch
        // off the shadows it is to receive.
        if (ProjectSetting.IsPlaying)
            SwitchSceneryShadowsOff();
        foreach (var renderer in TerrainRenderers)
        {
            renderer.Node.Tag = "tagGround";
            renderer.Node.Get<Collider>()?.DestroyNow();
        }
        SetTerrainShadow();

        int litLayers = Layers.Mask(ActorLayer, ObjectLayer, FxLayer, AlphaLayer) | LowestLayers;
        // A scene without a light of this name is left as it is.
        Scenes.FindNamed("Directional Light")?.Get<Light>()?.CullingMask = litLayers;
    }

    private void SwitchSceneryShadowsOff()
    {
        foreach (var renderer in (Node.Scene ?? Scenes.Current).Roots.SelectMany(root => root.FindAllBelow<Renderer>()))
        {
            // Actors keep their shadows, as do renderers without materials.
            if (renderer.SharedMaterials.Length > 0 && renderer.Node.FindAbove<CActorBase>() is null)
                (renderer.CastsShadows, renderer.ReceivesShadows) = (false, false);
        }
    }

    private void ApplyPictureOptions()
    {
        // Comes first because the bloom, grading, lookup and vignette calls do nothing without
        // live effects. An assigned one is kept before the camera's own node is searched.
        m_PPB = m_PPB.IfAlive ?? Node.Get<PostEffects>();
        OnPPBloom(COption.PPBloom);
        OnPPGrading(COption.PPGrading);
        OnPPLut(m_blEnablePPLut);
        OnPPVignette(m_blEnablePPVignette);
        OnPostProcess(COption.PostProcess);
        OnEtcEffect(COption.EtcEffect);
    }
}
