/*
 * Checks how MessageManger delivers queued messages to methods marked with LocalMsgHander. Listen
 * registers a Listener that writes what it hears into the shared heard list, so the order of that
 * list is the order of delivery. Messages are sent first and arrive when Headless steps a frame.
 */
using Velmora.Game.Framework;

namespace Velmora.Game.Tests.Framework;

public class MessageBusTests
{
    enum Signal { One = 1 }

    readonly List<string> heard = [];

    [IsolatedFact]
    public void One_message_a_frame_reaches_its_handlers_last_first()
    {
        Listen("a");
        Listen("b");
        MessageManger.SendMessage(1, "x");
        // Signal.One has the value 1 but another type than the int ids, so no listener hears it.
        // It still uses up the second frame, which is why y arrives in the third.
        MessageManger.SendMessage(Signal.One, "not for them");
        MessageManger.SendMessage(2, "y");

        Headless.Step(2);
        Assert.Equal(["b 1 x", "a 1 x"], heard);

        Headless.Step();
        Assert.Equal(["b 1 x", "a 1 x", "b 2 y", "a 2 y"], heard);
    }

    [IsolatedFact]
    public void Handlers_may_fail_leave_and_join_during_a_delivery()
    {
        Listen("stays");
        var removed = Listen("removed");
        Listen("fails").Then = () => throw new InvalidOperationException("broken handler");
        // Runs first, being registered last. The listener it removes is not reached any more, and
        // the one it adds has to wait for a later message.
        Listen("meddles").Then = () =>
        {
            MessageManger.I.RemoveEvent(removed);
            Listen("joined");
        };

        MessageManger.SendMessage(1, "x");
        Headless.Step();

        Assert.Equal(["meddles 1 x", "fails 1 x", "stays 1 x"], heard);
        Assert.Contains("broken handler", Assert.Single(Faults.Take()));
    }

    [IsolatedFact]
    public void Each_registration_counts_and_only_for_the_type_named()
    {
        var twice = Listen("twice");
        MessageManger.I.AddEvent(twice);
        MessageManger.I.AddEvent(twice);
        // Three registrations minus one leave two, hence two deliveries of one message.
        MessageManger.I.RemoveEvent(twice);
        MessageManger.I.AddEvent(new Heir(heard));

        MessageManger.SendMessage(1, "x");
        Headless.Step();

        Assert.Equal(["twice 1 x", "twice 1 x"], heard);
    }

    Listener Listen(string name)
    {
        var listener = new Listener(name, heard);
        MessageManger.I.AddEvent(listener);
        return listener;
    }

    class Listener(string name, List<string> heard)
    {
        public Action? Then { get; set; }

        [LocalMsgHander(1, 2)]
        protected void Hear(int id, string text)
        {
            heard.Add($"{name} {id} {text}");
            Then?.Invoke();
        }
    }

    /// <summary>
    /// Inherits the marked method but declares none itself, and its registration leads to no
    /// delivery.
    /// </summary>
    sealed class Heir(List<string> heard) : Listener("heir", heard);
}
