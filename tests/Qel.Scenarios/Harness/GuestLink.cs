using System.Text.Json;

namespace Qel.Scenarios;

/// <summary>The guest's end of the pipe on which its host counts out the frames. See <see cref="GuestProcess"/>.</summary>
internal static class GuestLink
{
    public const string Step = "step";
    public const string Report = "report";

    /// <summary>Begins an answer, which tells it from the log's lines.</summary>
    public const string Mark = "traffic ";

    /// <summary>Reports the traffic until the host allows another frame. False when the host has ended.</summary>
    public static bool AwaitFrame()
    {
        string? order;
        do
        {
            Console.WriteLine(Mark + JsonSerializer.Serialize(Traffic.OfThisClient()));
            order = Console.ReadLine();
        } while (order == Report);
        return order == Step;
    }
}
