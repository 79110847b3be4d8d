namespace Qel;

/// <summary>Which way a proposal of alliance went.</summary>
public enum E_AllianceRequestType
{
    e_None = 0,
    e_SendAllianceGuildRequest = 2,
    e_ReceiveAllianceGuildRequest = 3,
}
