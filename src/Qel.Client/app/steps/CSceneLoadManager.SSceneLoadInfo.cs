namespace Qel;

public sealed partial class CSceneLoadManager
{
    /// <summary>Whether a scene is a map, or one outside the world.</summary>
    public enum ESceneLoadType
    {
        NONE,
        OutGame,
        InGame,
    }

    /// <summary>A scene that is loaded, or being loaded.</summary>
    public struct SSceneLoadInfo()
    {
        public ESceneLoadType m_eSceneLoadType;
        public uint m_nMapIndex;
        public string m_SceneName = "";

        /// <summary>The scene that is loaded on top of the main one; empty when there is none.</summary>
        public string m_BatchSceneName = "";

        public CGameManager.EGameStep m_eCallGameStep;

        /// <summary>The map's row; null for a scene outside the world and for a map that the table lacks.</summary>
        internal readonly CGameTable.SMapData? Map =>
            m_eSceneLoadType == ESceneLoadType.InGame ? MapAt(m_nMapIndex) : null;

        public void Reset() => this = new SSceneLoadInfo();

        public void Copy(SSceneLoadInfo other) => this = other;
    }
}
