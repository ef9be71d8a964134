/*
 * Holds the speeds, flags and timers of a run's movement and applies them in Move, which OnFrame
 * calls only while IsMoving. Taps and the runner's contacts set this state, and Move acts on it in
 * the next moving frame. Runner, camera and spawner share one stride, so the runner shifts
 * sideways in the view only through the surge in ChangeSpeed, while the enemy keeps its own speed.
 * A leap runs from TakeOff through Fly until hit_ground clears its flags.
 */
namespace qz006rustq;

// There is no gravity: a leap rises and falls at one speed, and ends when the runner reports the ground.
public sealed partial class Gameplay_controller
{
    /// <summary>How far left of the camera the runner usually is.</summary>
    public const float UsualLag = 4;

    private const float SurgeLag = 1;
    private const float SurgeSpeed = 2;
    private const float NormalSpeed = 6;
    private const float FastSpeed = 9;
    private const float SlowSpeed = 4.5f;
    private const float SpeedChangeSeconds = 3;
    private const float JumpRise = 2.8f;
    private const float SpringRise = 5.4f;
    private const float SpringPace = 1.5f;
    private const float Ceiling = 3.34f;
    private const float HopSeconds = 5;
    private const float BobSeconds = 1.5f;
    private const float ShakeSeconds = 0.5f;

    public float vel_x_jump = 5.7f;
    public float vel_pos = 6;
    public float vel_neg = -6;

    private float vel_y = 6;
    private float max_height;
    private float vel_tobur_x = 6;
    private float vel_tobur_y = 0.5f;
    private float count_tobur;
    /// <summary>
    /// After Speed_up, foward carries the runner ahead within the view. Near the camera it gives
    /// way to back, which waits for change_speed to end before the runner drifts to its usual
    /// place.
    /// </summary>
    private bool change_speed, foward, back;
    private float count_speed;
    private bool jump, double_jump, bounce;
    private bool bounce_damage;
    private float time_bouce_damage;
    private bool shake_camera;
    private float count_shake;

    /// <summary>The speed of the runner, the camera and the spawner.</summary>
    public float vel { get; private set; } = NormalSpeed;

    /// <summary>The leap has turned into a fall.</summary>
    public bool roof { get; private set; }

    public bool IsAirborne => jump || double_jump || IsThrown;

    private bool IsThrown => bounce || bounce_damage;

    /// <summary>A tap under a tutorial's panel counts, and shows when the panel closes.</summary>
    public void jump_click()
    {
        if (!start || HasEnded || pause)
            return;
        // The first tap leaps and the second doubles the leap; a third does nothing until a
        // landing clears both flags.
        if (!jump && !IsThrown)
        {
            Jump_up();
            player.Send(nameof(Player.jump));
        }
        else if (!double_jump)
        {
            Double_up();
            player.Send(nameof(Player.double_jump));
        }
    }

    public void Jump_up()
    {
        if (IsThrown)
            return;
        jump = true;
        TakeOff(JumpRise);
    }

    public void Double_up()
    {
        if (IsThrown)
            return;
        double_jump = true;
        TakeOff(JumpRise);
    }

    public void Bounce_up()
    {
        (bounce, jump, double_jump) = (true, false, false);
        TakeOff(SpringRise);
        player.Send(nameof(Player.force_double_jump));
    }

    /// <summary>Sets the runner hopping, out of the child's control, for a while.</summary>
    public void hit_bounce()
    {
        (bounce_damage, time_bouce_damage) = (true, 0);
        TakeOff(JumpRise);
    }

    /// <summary>Like a take-off, a landing ends a change of speed early.</summary>
    public void hit_ground()
    {
        // While the hop time lasts, touching the ground starts the next rise instead of a landing,
        // so the flags stay set and vel is left alone.
        if (bounce_damage && time_bouce_damage <= HopSeconds)
        {
            Rise(JumpRise);
            player.Send(nameof(Player.force_jump));
            return;
        }

        bounce_damage = bounce = jump = double_jump = roof = false;
        (time_bouce_damage, vel, vel_y) = (0, NormalSpeed, vel_pos);
        player.Send(nameof(Player.run));
    }

    public void Speed_up()
    {
        change_speed = true;
        count_speed = 0;
        vel = FastSpeed;
        foward = true;
        back = false;
    }

    public void Speed_down() => (change_speed, count_speed, vel) = (true, 0, SlowSpeed);

    public void hit() => (shake_camera, count_shake) = (true, 0);

    private void TakeOff(float height)
    {
        vel = vel_x_jump;
        Rise(height);
    }

    /// <summary>
    /// The peak is counted from the present height: a leap from the ground at -2.2 aims at 0.6, and
    /// a second one begun there aims at 3.4, which Fly cuts to the Ceiling of 3.34.
    /// </summary>
    private void Rise(float height) => (roof, vel_y, max_height) = (false, vel_pos, player.Y + height);

    private void Move()
    {
        ChangeSpeed();
        if (IsAirborne)
            Fly();
        float stride = vel * Time.Delta;
        player.X += stride;
        camera.X += stride;
        spaw_vector.X += stride;
        tobur.X += vel_tobur_x * Time.Delta;
        ShowProgress();
        BobEnemy();
        if (shake_camera)
            Shake();
    }

    private void ChangeSpeed()
    {
        if (change_speed)
        {
            if (foward)
            {
                player.X += SurgeSpeed * Time.Delta;
                // From the usual lag of 4 to a lag of 1 at 2 a second takes about 1.5 of the 3
                // seconds; for the rest the runner holds its place.
                back = player.X >= camera.X - SurgeLag;
                foward = !back;
            }

            count_speed += Time.Delta;
            if (count_speed > SpeedChangeSeconds)
                (change_speed, count_speed, vel) = (false, 0, NormalSpeed);
        }
        else if (back)
        {
            player.X -= SurgeSpeed * Time.Delta;
            back = player.X > camera.X - UsualLag;
        }
    }

    private void Fly()
    {
        if (!roof && player.Y >= Math.Min(max_height, Ceiling))
            (roof, vel_y) = (true, vel_neg);
        if (bounce_damage)
            time_bouce_damage += Time.Delta;
        float pace = bounce && !bounce_damage ? SpringPace : 1;
        // However long the frame, a fall stops on the ground, where the contact finds it.
        player.Y = Math.Max(Player.GroundHeight, player.Y + vel_y * pace * Time.Delta);
    }

    private void BobEnemy()
    {
        // The enemy steps rather than glides: 0.5 up after 1.5 seconds, then 0.5 down after the
        // next 1.5.
        count_tobur += Time.Delta;
        if (count_tobur < BobSeconds)
            return;
        tobur.Y += vel_tobur_y;
        (count_tobur, vel_tobur_y) = (0, -vel_tobur_y);
    }

    private void Shake()
    {
        count_shake += Time.Delta;
        // The swings do not cancel out: over the half second they add up to about -0.19, so the
        // end sets Y to 0 to keep the camera from sinking a little with each hit.
        if (count_shake > ShakeSeconds)
        {
            (shake_camera, count_shake, camera.Position) = (false, 0, new Vector3(camera.X, 0, -10));
            return;
        }

        // The arms are tried from the top, so they must stay in falling order: at 0.25 seconds the
        // first two fail and the speed is -2.5.
        float speed = count_shake switch
        {
            > 0.4f => -0.65f,
            > 0.3f => 1.25f,
            > 0.2f => -2.5f,
            > 0.1f => 5,
            > 0.05f => -10,
            _ => 0,
        };
        camera.Y += speed * Time.Delta;
    }
}
