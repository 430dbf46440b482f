/*
 * Runs small moving scene decorations in a headless scene: a prize wheel, a path mover, a shoal,
 * clouds and a marquee. A case builds its objects, advances simulated time with Headless, then
 * reads positions, counts or recorded callbacks. Time moves only through those calls, so the
 * expected numbers follow from speed times waited seconds.
 */
using Velmora.Content.Kit;
using Velmora.Game.Widgets;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Game.Tests.Widgets;

public class DecorationTests
{
    [IsolatedTheory]
    [InlineData(8, WheelCtrl.Clockwise)]
    [InlineData(7, WheelCtrl.Anticlockwise)]
    public void A_wheel_stops_on_each_sector_asked_for_and_ignores_calls_while_spinning(int sectors, int direction)
    {
        var wheel = Group("Wheel", Group("WheelContent")).Enter().Add<WheelCtrl>();
        List<int> stops = [];
        for (var sector = 0; sector < sectors; sector++)
        {
            wheel.SpinWheel(sectors, sector, 1f, direction, () => stops.Add(wheel.GetWheelIndex(sectors)));
            // This spin would need only 0.1 s, so if it were accepted its -1 would be in the list
            // well before the first one ends.
            wheel.SpinWheel(sectors, 1, 0.1f, () => stops.Add(-1));
            Headless.Wait(0.5f);
            Assert.Equal(direction, Math.Sign(wheel._wheelContent.Rotation));
            Headless.Wait(0.5f);
        }

        Assert.Equal(Enumerable.Range(0, sectors), stops);
    }

    /// <summary>
    /// The digits are point indices in order of arrival. The bird starts 40 units from point 0,
    /// outside the 20-unit radius, so with three points a trace begins at 1.
    /// </summary>
    [IsolatedTheory]
    [InlineData(MoveByPath.MoveType.Loop, 3, "121012", true)]
    [InlineData(MoveByPath.MoveType.Rest, 3, "120120", true)]
    [InlineData(MoveByPath.MoveType.Once, 3, "12", false)]
    [InlineData(MoveByPath.MoveType.Loop, 1, "0", false)]
    public void A_mover_visits_the_points_of_its_path_in_order(MoveByPath.MoveType type, int count, string visits, bool goesOn)
    {
        SceneObject[] points = [.. new Vector2[] { new(0, 0), new(100, 0), new(50, 90) }[..count].Select(p => Group("Point").At(p.X, p.Y))];
        var bird = Group("Bird").At(0, -40);
        var mover = Group("Sky", [.. points, bird]).Enter()
            .Add(new MoveByPath { path = points, obj = bird, timeRange = new(1), moveType = type });
        var seen = "";
        // Six visits are enough for the endless types; a path that ends early runs into the
        // 600-frame cap instead.
        for (var frame = 0; frame < 600 && seen.Length < 6; frame++)
        {
            Headless.Step();
            var near = Array.FindIndex(points, point => Vector2.Distance(point.LocalPosition, bird.LocalPosition) < 20);
            if (near >= 0 && !seen.EndsWith($"{near}"))
                seen += near;
        }

        Assert.Equal((visits, goesOn), (seen, mover.isCanMove));
        if (!goesOn)
            Assert.Equal(points[^1].LocalPosition, bird.LocalPosition);
    }

    [IsolatedFact]
    public void A_follower_repeats_the_heads_move_late_and_the_shoal_rests_at_the_end_of_a_single_trip()
    {
        var head = Group("Head").With(new FlockItem { type = FlockItem.FlockItemType.Head });
        var follower = Group("Follower").At(0, 2).With(new FlockItem { type = FlockItem.FlockItemType.Follow });
        SceneObject[] points = [Group("Start"), Group("End").At(100, 0)];
        Group("Shoal", [head, follower, .. points]).With(new FlockCtrl { moveType = FlockCtrl.MoveType.Once, timeRange = new(2) })
            .With(new FishFlockCtrl { targetPoss = points }).Enter();
        // The head covers 100 units in 2 s, so 1.5 s puts it at 75. The follower at 25 has moved
        // for only 0.5 s, a lag of about one second.
        Headless.Wait(1.5f);
        Assert.Equal(75, head.LocalPosition.X, 2f);
        Assert.Equal(25, follower.LocalPosition.X, 2f);
        Assert.Equal(-1, follower.Scale.X);

        Headless.Wait(5);
        Assert.Equal(100, head.LocalPosition.X);
        Assert.Equal(100, follower.LocalPosition.X, 2f);
    }

    [IsolatedFact]
    public void Clouds_come_one_by_one_up_to_their_limit_and_stay_in_the_upper_sky()
    {
        var sky = SceneObject.Create("Sky");
        sky.Add(new CloudCreateCtrl { cloudPrefabs = [Group("Cloud")] });
        List<int> counts = [];
        for (var second = 0; second < 30; second++)
        {
            // Samples fall at 0.9, 1.8 and 2.7 s, so counts of 1, 1, 2 place the second cloud
            // between the last two.
            Headless.Wait(0.9f);
            counts.Add(sky.ChildCount);
            Assert.All(sky.Children, cloud => Assert.InRange(cloud.Position.Y, Screen.Height / 2 - 100, Screen.Height * 7 / 8 + 100));
        }

        Assert.Equal([1, 1, 2], counts[..3]);
        Assert.Equal(2, counts.Max());
    }

    [IsolatedFact]
    public void A_marquee_starts_flush_with_its_area_and_comes_back_in_at_the_other_side()
    {
        var text = Group("Text", 300, 20);
        var area = Group("Area", 200, 20, text).Enter();
        area.Add(new TextMoveAniCtr { text = text, active = area, moveSpeed = 100 });
        // Right edges flush put the text's centre at 100 - 150 = -50, and one second at 100 units
        // per second brings it to 50. It has left at 250 and re-enters at -250, so 3.5 s gives 300
        // - 500 = -200.
        Headless.Wait(1);
        Assert.Equal(50, text.LocalPosition.X, 5f);
        Headless.Wait(2.5f);
        Assert.Equal(-200, text.LocalPosition.X, 7f);
    }
}
