/*
 * Runs ParticleEffect on the test stage and checks how many particles live, where they are, what
 * reaches the screen and what memory is taken. The tests step time by hand, so ages and positions
 * can be worked out on paper and compared with the particles or with pixels of a captured frame.
 * Particles come from the timed stream and bursts, or directly from Emit.
 */
namespace Tamsel.Tests;

public sealed class ParticleTests : StageTest
{
    private static readonly Color Red = Color.Parse("#FF0000");

    [Theory]
    [InlineData(0.25f)]
    [InlineData(1f / 24)]
    public void A_stream_and_its_bursts_come_out_alike_at_any_frame_rate(float frame)
    {
        var effect = Scenes.Add(new ParticleEffect
        {
            Rate = 10,
            Duration = 1.05f,
            Bursts = [(0, 3), (1.5f, 4)],
            Direction = 0,
            Speed = 1,
            Gravity = new(0, -2),
            PlaysOnStart = true,
        });

        // Ends with the step that reaches 2 s, the 8th of 0.25 or the 48th of 1/24. The limit lies
        // a little lower so that float rounding can't add a step.
        while (Time.SinceStart < 1.99)
        {
            Stage.Step(frame);
        }

        Assert.False(effect.IsEmitting);
        // 3 from the burst at 0, 10 from the stream at 0.1 to 1.0, and 4 from the burst at 1.5,
        // which comes although Duration is over.
        Assert.Equal(17, effect.Particles.Length);
        // At age t a particle is at (t, -t²), here for ages 2, 1.9 and 0.5. They lie in order of
        // birth, so index 3 is the first of the stream.
        AssertNear(new Vector2(2, -4), effect.Particles[0].Position);
        AssertNear(new Vector2(1.9f, -3.61f), effect.Particles[3].Position);
        AssertNear(new Vector2(0.5f, -0.25f), effect.Particles[^1].Position);
    }

    [Fact]
    public void Play_stop_and_clear_reach_the_effects_below()
    {
        var child = new ParticleEffect { Rate = 10, Lifetime = 3, Prewarms = true };
        var parent = Scenes.Add(new ParticleEffect().Holding(new SceneObject().Holding(child)));

        parent.Play();
        Step();
        // Prewarming fills a whole lifetime in advance: 10 a second for 3 s.
        Assert.InRange(child.Particles.Length, 29, 31);

        parent.Stop();
        StepSeconds(2);
        // Stop lets the living age out. After 2 s, those born in the last of the 3 seconds are
        // left.
        Assert.InRange(child.Particles.Length, 9, 11);

        parent.Clear();
        Step();
        Assert.Equal(0, child.Particles.Length);
    }

    [Fact]
    public void Particles_are_born_within_the_radius_without_touching_the_shared_dice()
    {
        Dice.Reseed(5);
        var effect = Scenes.Add(new ParticleEffect { Radius = 2, InWorld = true }.At(10, 0).Scaled(0.5f));

        var distances = effect.Emit(200).ToArray().Select(one => Vector2.Distance(one.Position, new Vector2(10, 0)));

        Assert.InRange(distances.Max(), 0.95f, 1.001f);
        Assert.InRange(distances.Min(), 0, 0.2f);
        // A new generator with the same seed gives its first number, so Emit has drawn none from
        // Dice.
        Assert.Equal(new Random(5).NextSingle(), Dice.Value);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_particle_is_drawn_where_it_is_put_and_in_world_space_stays_there(bool onCanvas, bool inWorld)
    {
        Scenes.Add(new SceneCamera { Background = Color.Black });
        var unit = onCanvas ? 192 : 1;
        var square = new Texture(2, 2) { [0, 0] = Red, [0, 1] = Red, [1, 0] = Red, [1, 1] = Red };
        var effect = new ParticleEffect(new Sprite(square) { Pivot = new Vector2(3, -1) })
        {
            InWorld = inWorld,
            Size = 2 * unit,
            Lifetime = 2,
            SizeOverLife = Curve.Linear,
            ColorOverLife = [Color.Black, Color.White, Color.Black],
        };
        Scenes.Add((onCanvas ? new Canvas().Owner : new SceneObject()).Holding(effect));
        Step();

        var place = new Vector2(0, 2 * unit);
        // A place in world space must be worked out before the effect moves, or it would move
        // along.
        effect.Emit(1)[0].Position = inWorld ? effect.Transform.PointToWorld(place) : place;
        effect.Transform.Position = new Vector2(unit, 0);
        StepSeconds(1);

        var shot = Display.Capture();
        var (x, y) = (inWorld ? 540 : 732, 1344);
        // Half way through its life the square is 1 unit or 192 pixels wide, so its edge lies 96
        // from the centre, between 90 and 102. The sprite's pivot shifts nothing.
        Assert.Equal([Red, Red], [shot[x - 90, y - 90], shot[x + 90, y + 90]]);
        Assert.Equal([Color.Black, Color.Black], [shot[x - 102, y], shot[x, y + 102]]);
    }

    [Fact]
    public void A_steady_stream_allocates_nothing()
    {
        Scenes.Add(new ParticleEffect { Rate = 200, Lifetime = (0.5f, 1), Wander = 1, PlaysOnStart = true });
        StepSeconds(3);

        // The first 3 s bring the stream to its steady number, since no particle lives longer than
        // 1 s.
        var before = GC.GetAllocatedBytesForCurrentThread();
        StepSeconds(3);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
