namespace Qel;
public partial class SeasonPassHelper : MonoSingleton<SeasonPassHelper>;
partial class SeasonPassHelper { public Action? m_OnSeasonPassServerDataUpdate; }
