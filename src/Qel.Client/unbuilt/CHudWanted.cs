namespace Qel;

public partial class CHudWanted : Component;
partial class CHudWanted { public enum E_GradeWanted { e_None, e_Noraml, e_Middle, e_High } }
