namespace Qel;

/// <summary>The base of whatever a recycling list or grid hands to its rows.</summary>
public class CBaseScrollItem;
