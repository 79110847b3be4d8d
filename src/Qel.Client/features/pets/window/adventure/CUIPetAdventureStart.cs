namespace Qel;

/// <summary>The burst shown when pets set out. Its animation hides it when it ends.</summary>
public sealed class CUIPetAdventureStart : Component
{
    public SceneObject m_goAdventureStart;

    public void OnComplete() => m_goAdventureStart.SetActive(false);
}
