namespace Qel;

/// <summary>A record that reads its own wire form.</summary>
public interface INetRecord
{
    void Get(CNetMsg msg);
}
