/*
 * Checks that a channel can be invoked with no listeners, calls them in the order they were added,
 * and treats one added twice as two.
 */
namespace Slackwater.Game.Tests;

public class CustomEventsTests
{
    [Fact]
    public void ListenersRunInOrderOnceForEachAddition()
    {
        var heard = new List<string>();
        var channel = new CustomEvents<string>();
        channel.Invoke("nobody is listening");

        channel.AddListener(heard.Add);
        channel.AddListener(word => heard.Add(word + "!"));
        channel.AddListener(heard.Add);
        channel.Invoke("tea");
        // One removal takes away only the later of the two equal listeners, so "milk" still comes
        // before "milk!".
        channel.RemoveListener(heard.Add);
        channel.Invoke("milk");

        Assert.Equal(["tea", "tea!", "tea", "milk", "milk!"], heard);
    }
}
