namespace Qel;
public partial class SeasonPassHelper : MonoSingleton<SeasonPassHelper>;
