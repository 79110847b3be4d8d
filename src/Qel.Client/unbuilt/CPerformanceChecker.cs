namespace Qel;
public partial class CPerformanceChecker : Component;
