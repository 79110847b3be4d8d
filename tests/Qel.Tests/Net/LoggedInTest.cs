namespace Qel.Tests;

/// <summary>A logged-in client with the sample tables, to hand messages to.</summary>
public abstract class LoggedInTest : NetTest
{
    protected LoggedInTest()
    {
        SampleTables.Load();
        LogIn();
    }

    protected static CNetData Data => CNetData.s_Instance;

    protected void Receive(CNetMsg message)
    {
        Queue(message);
        Net.Parsing();
    }
}
