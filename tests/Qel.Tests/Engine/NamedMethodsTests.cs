/*
 * Checks that Send on a node calls a component's method by name and reports whether one was found.
 * Listener and its base class Speaker write what was called into Heard, which the theory compares
 * with the expected text. A method that throws is covered by a test of its own.
 */
namespace Qel.Tests;

public sealed class NamedMethodsTests : EngineTest
{
    /// <summary>
    /// An argument is dropped where the method takes none. A null reaches Hear as null, but makes
    /// Repeat fall back on its default of 3.
    /// </summary>
    [Theory]
    [InlineData("Greet", null, true, "greet")]
    [InlineData("Greet", "ignored", true, "greet")]
    [InlineData("Hear", "footstep", true, "hear footstep")]
    [InlineData("Hear", null, true, "hear nothing")]
    [InlineData("Repeat", null, true, "repeat 3")]
    [InlineData("Repeat", 5, true, "repeat 5")]
    [InlineData("Inherited", null, true, "inherited")]
    [InlineData("Missing", null, false, "")]
    public void AMethodIsFoundByItsNameAndTakesTheArgumentOrItsDefault(
        string method,
        object? argument,
        bool isFound,
        string heard
    )
    {
        var listener = new SceneObject().Add<Listener>();

        Assert.Equal(isFound, listener.Node.Send(method, argument));
        Assert.Equal(heard, string.Join(", ", listener.Heard));
    }

    [Fact]
    public void AFailingMethodIsLoggedAndStillCountsAsReceived()
    {
        var listener = new SceneObject().Add<Listener>();

        // The exception does not come out of Send: it ends up in the log, and the result is still
        // true.
        Assert.True(listener.Node.Send("Fail"));
        Assert.Contains(TakeErrors(), error => error.Contains("on purpose"));
    }

    /// <summary>
    /// Holds Inherited one level above Listener, so that the lookup must reach base class methods.
    /// </summary>
    private class Speaker : Component
    {
        public List<string> Heard { get; } = [];

        public void Inherited() => Heard.Add("inherited");
    }

    private sealed class Listener : Speaker
    {
        public void Greet() => Heard.Add("greet");

        public void Hear(string? text) => Heard.Add($"hear {text ?? "nothing"}");

        public void Repeat(int times = 3) => Heard.Add($"repeat {times}");

        public void Fail() => throw new InvalidOperationException("on purpose");
    }
}
