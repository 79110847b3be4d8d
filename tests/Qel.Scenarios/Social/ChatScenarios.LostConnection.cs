namespace Qel.Scenarios;

public sealed partial class ChatScenarios
{
    /// <summary>
    /// The player goes on typing commands as the line is cut and comes back. Each Enter ends its line: the next command
    /// is never run together with the one before it, nor lost while the chat comes back.
    /// </summary>
    [Fact]
    public void Lines_typed_while_the_connection_comes_back_are_neither_run_together_nor_lost() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Until(() => game.CanClick("Btn_Chatting"));
            game.Press(Key.Enter);
            game.Command("/drop");

            TypeLine(game, "/heal");
            TypeLine(game, "/where");
            game.Until(() => CNetHandler.s_Instance.IsLogin(), seconds: 30);
            game.UntilInWorld();
            game.Frames(30);
            game.Shot("lines-typed-as-the-connection-comes-back");
            string field = game.Chat.m_InputFieldMsg.Text;
            Assert.DoesNotContain("/heal/", field);
            Assert.True(
                field == "/where" || game.Shows("/where", game.Chat),
                $"The line \"/where\" was lost; the chat's line reads \"{field}\"."
            );
        });

    /// <summary>Types a command key by key, as a player does, and strikes Enter.</summary>
    private static void TypeLine(Game game, string line)
    {
        foreach (char letter in line)
        {
            if (letter == '/')
            {
                InputFeed.KeyDown(Key.Slash);
                InputFeed.Text("/");
                InputFeed.KeyUp(Key.Slash);
                game.Frames(6);
            }
            else
                TypeLetter(game, letter);
            Assert.DoesNotContain("/heal/", game.Chat.m_InputFieldMsg.Text);
        }
        InputFeed.KeyDown(Key.Enter);
        InputFeed.KeyUp(Key.Enter);
        game.Frames(6);
    }
}
