namespace Qel;

/// <summary>The burst over the screen after a gift to the tree or the statue, with its success or failure line.</summary>
public static class RewardNpcEffect
{
    private const string EffectPath = "UI/UI_FX_RewardNpcPopup";
    private const float ShownSeconds = 2;

    /// <summary>Shows the effect with both of its lines hidden; it goes by itself.</summary>
    public static SceneObject? Show()
    {
        if (
            !CUIManager.HasInstance
            || CUIUtile.AddChild(CUIManager.s_Instance.m_PopupFXWindowRoot, EffectPath) is not { } effect
        )
            return null;

        effect.SetActive(true);
        effect.Destroy(ShownSeconds);
        return effect;
    }

    public static void Tell(SceneObject? effect, bool succeeded, string rewardName)
    {
        if (effect?.Descendant(succeeded ? "Success" : "Fail") is not { } part)
            return;

        foreach (var child in part.Children)
            child.SetActive(true);
        string key = succeeded ? "Text_Event_RewardNpc_Tree_Buff_Success" : "Text_Event_RewardNpc_Tree_Buff_Failed";
        part.FindBelow<Label>(includeInactive: true)?.Text = CLocalization.Format(key, rewardName);
    }
}
