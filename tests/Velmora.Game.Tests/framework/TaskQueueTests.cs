/*
 * Checks the order in which TaskQuence runs the steps stored under one key. The constructor queues
 * A without an id, B with 5 and C with 7; a test then alters the queue and starts it. Each step
 * appends its letter to ran and asks for the next one, so a single ExeTask runs the whole chain.
 */
using Velmora.Game.Framework;

namespace Velmora.Game.Tests.Framework;

public class TaskQueueTests
{
    const string Key = "flow";

    readonly TaskQuence queue = new();
    string ran = "";

    public TaskQueueTests()
    {
        queue.AddTask(Key, Step('A'));
        queue.AddTask(Key, Step('B'), 5);
        queue.AddTask(Key, Step('C'), 7);
    }

    [Theory]
    [InlineData(true, 5, "ABXC")]
    [InlineData(true, 9, "ABCX")]
    [InlineData(true, -1, "ABCX")]
    [InlineData(false, 7, "ABXC")]
    [InlineData(false, 9, "XABC")]
    public void A_step_goes_beside_the_first_with_its_id(bool behind, int id, string expected)
    {
        // Adding goes behind the step with the id, or to the end if there is none; inserting goes
        // before it, or to the front.
        if (behind)
            queue.AddTask(Key, Step('X'), id);
        else
            queue.InsertTask(Key, Step('X'), id);

        queue.ExeTask(Key);

        Assert.Equal(expected, ran);
        Assert.Null(queue.GetTasks(Key));
    }

    [Theory]
    [InlineData(7, "C")]
    [InlineData(9, "ABC")]
    public void Asking_for_an_id_drops_the_steps_before_it(int id, string expected)
    {
        queue.ExeTask(Key, id);

        Assert.Equal(expected, ran);
    }

    [Fact]
    public void A_step_of_another_kind_fails_and_is_gone()
    {
        // Without an id the bad step lands in front, so the first run fails on it. It is gone by
        // the second run, which continues with A and C, B having been removed.
        queue.InsertAnyTask(Key, "not a callback");
        queue.RemoveTask(Key, 5);

        Assert.Throws<InvalidOperationException>(() => queue.ExeTask(Key));
        queue.ExeTask(Key);

        Assert.Equal("AC", ran);
    }

    Action Step(char name) => () =>
    {
        ran += name;
        queue.ExeTask(Key);
    };
}
