namespace Qel;

// Effects on the screen have a fixed number of copies, in a pool of their own.
public sealed partial class CResManager
{
    private const string m_strTouchEffectName = "UI_FX_ButtonTouch";
    private const int TouchEffectCopies = 5;
    private const float TouchEffectSeconds = 0.5f;

    private readonly Dictionary<string, Queue<SceneObject>> m_Pool_UIEffect = [];

    /// <summary>Makes the copies of an effect, in place of those of any other.</summary>
    public void BindUIEffectPool(string _strName, int _nCount)
    {
        m_Pool_UIEffect.Values.Each(old => Shrink(old, 0));
        m_Pool_UIEffect.Clear();

        var name = KeyOf(_strName);
        var pool = m_Pool_UIEffect.GetOrCreateValue(name);
        var template = CAssetManager.GetAsset<Template>(KeyOf($"Effects/Etc/{name}"), _blLogError: false);
        if (template is null || !CUIResources.HasInstance)
            return;

        for (var i = 0; i < _nCount; i++)
        {
            var copy = template.Instantiate(CUIResources.s_Instance.m_Transform_Effect.Node);
            copy.Name = name;
            copy.Transform.ResetLocal();
            copy.SetActive(false);
            pool.Enqueue(copy);
        }
    }

    public SceneObject? FindRestoreQueue_UIEffect(string? _strResPath) =>
        m_Pool_UIEffect.TryGetValue(KeyOf(_strResPath ?? ""), out var pool) ? TakeFrom(pool) : null;

    public void RestoreUIEffectPool(string _strName, SceneObject _obj)
    {
        _obj.SetActive(false);
        PutInto(m_Pool_UIEffect.GetOrCreateValue(KeyOf(_strName)), _obj);
    }

    /// <summary>Marks a touch at a pixel, unless every copy of the mark is showing.</summary>
    public void ClickEffect(Vector2 _pos)
    {
        var name = KeyOf(m_strTouchEffectName);
        if (FindRestoreQueue_UIEffect(name) is not { } effect)
            return;

        var screen = CUIResources.s_Instance.m_Transform_Effect.Node.Rect;
        effect.Transform.Position = screen.ScreenToWorld(_pos);
        effect.FindAllBelow<ParticleEmitter>().ForEach(emitter => emitter.Restart());
        effect.GetOrAdd<CInstFx>().InitFx(name, TouchEffectSeconds, CInstFx.EFxRotation.FR_NONE, false, true);
    }
}
