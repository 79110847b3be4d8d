namespace Qel;

public partial class CFingersJoystick : Component;
partial class CFingersJoystick { public GestureState State => default; }
partial class CFingersJoystick { public PanGesture PanGesture => null!; }
