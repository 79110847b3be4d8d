namespace Qel;
public partial class IntroMiniGame : Component;
