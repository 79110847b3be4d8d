namespace Qel.Engine;

/// <summary>Calls game code so that a failure is logged and the frame goes on.</summary>
public static class Guard
{
    /// <summary>Calls each listener on its own, so that one failure does not skip the rest.</summary>
    public static void Call(Action? listeners)
    {
        foreach (Action listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener();
            }
            catch (Exception failure)
            {
                Log.Failure(failure);
            }
        }
    }

    public static void Call<T>(Action<T>? listeners, T argument)
    {
        foreach (Action<T> listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener(argument);
            }
            catch (Exception failure)
            {
                Log.Failure(failure);
            }
        }
    }
}
