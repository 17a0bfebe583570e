using Water.Items;

namespace Water.Flows;

/// <summary>
/// The flip challenge: a lidded glass of water is flicked up with a swipe, and scores a point for each turn when it lands
/// upright on the table. The run ends when it comes to rest tipped over or falls out; it never completes.
/// </summary>
public sealed class FlipFlow : BaseFlow
{
    /// <summary>Degrees of tilt at which a landing still counts as upright.</summary>
    public const float SnapAngle = 50;

    public const string MissionName = "Topsy Tumbler";

    public const string FlipClass = "flip";

    /// <summary>Body speeds below which the glass counts as at rest: units and degrees a second.</summary>
    private const float RestSpeed = 0.1f;

    /// <summary>Tilt in degrees beyond which a glass at rest has fallen over.</summary>
    private const float FallenTilt = 75;

    private const float ImpulsePerUnit = 2.5f;
    private const float FlickTorque = 4;

    /// <summary>The turning that earns the first flip, and each further one.</summary>
    private const float FirstFlipDegrees = 100;

    private const float FlipDegrees = 360;

    /// <summary>Contacts this soon after a flick are the glass leaving the table.</summary>
    private const float TakeOffSeconds = 0.5f;

    private const float SnapSeconds = 0.1f;
    private const int CoinsPerFlip = 2;
    private const float LidMass = 0.1f;

    /// <summary>Light enough that a swipe of a sixth of the view turns it once, and one twice as long twice.</summary>
    private const float GlassMass = 0.78f;

    /// <summary>World units that a body may move in one physics step while a flip level is loaded.</summary>
    private const float FlipMaxTranslation = 5;

    private static readonly Vector2 LidOffset = new(0, 0.88f);

    private static readonly PerRun<SecureInt> ReviveScore = new(() => new SecureInt(0));
    private static readonly PerRun<long> Coins = new();

    private SecureInt score = new(0);
    private Glass? glass;
    private LidStatic? lid;
    private Vector2 startPosition;
    private Vector2? startMousePosition;
    private float lastJump = float.NegativeInfinity;
    private float rotation;
    private float rotationCheck;
    private float lastRotation;
    private bool isNotFirstSnap;
    private bool isLosing;
    private float maxTranslationSpeed;

    /// <summary>The score that a revived run carries into the reloaded level.</summary>
    public static ref SecureInt reviveScore => ref ReviveScore.Value;

    /// <summary>Coins paid since the run began, across its revives.</summary>
    public static ref long CoinGained => ref Coins.Value;

    public int Score => score.Value;

    private static FlipFlowView View => (FlipFlowView)Game.View;

    private RigidBody Body => glass!.rb;

    /// <summary>In (-180, 180].</summary>
    private float Tilt => Geometry.Wrap180(glass!.Object.Rotation);

    /// <summary>0 below the first flip's turning, then one more for each full turn.</summary>
    public static int FlipsFor(float degrees) =>
        degrees < FirstFlipDegrees ? 0 : (int)MathF.Floor((degrees - FirstFlipDegrees) / FlipDegrees) + 1;

    public override void OnInitialized()
    {
        Game.DisableTimer();
        Drawing.SetDrawMode(DrawController.DrawMode.InvalidOnly);
        maxTranslationSpeed = Physics.MaxTranslation;
        Physics.MaxTranslation = FlipMaxTranslation;
        AppController.Instance.LogPlayChallengeEvent();
    }

    public override void OnItemSpawned(Item item)
    {
        if (item is not Glass spawned)
        {
            return;
        }

        // Its faces follow the flicks and the landings, not the water that it is filled with.
        glass = spawned;
        glass.data = glass.data with { manualSmile = true, manualExcited = true };
        glass.rb.Mass = GlassMass;
        var contacts = glass.Object.Add(new FlipGlass());
        contacts.onCollided += OnLanded;
        contacts.onStick += OnLanded;
        glass.Object.Get<Rigidbody2DStopper>()!.onDisabled += Lose;
        glass.FillWithWater();
        startPosition = glass.Object.Position;
        lid = Resources.Template(AppController.ResourcesItemsPath + nameof(LidStatic)).Create<LidStatic>(glass.Object);
        lid.Object.LocalPosition = LidOffset;
    }

    public override void OnReady()
    {
        Level.StartSimulation();
        score = reviveScore;
        reviveScore = new SecureInt(0);
        View.SetScore(score);
        if (score.Value <= 0)
        {
            PublisherReports.Challenge(Progression.Started, MissionName, Game.CurrentLevel, attemptNumber: 1);
        }
    }

    public override void OnDestroyed()
    {
        Physics.MaxTranslation = maxTranslationSpeed;
        AppController.Instance.ClearSpawnedObjects();
    }

    public override State OnUpdate()
    {
        if (Game.IsRetrying || isLosing || glass is null)
        {
            return State.Progress;
        }

        if (Body.Velocity.Length() <= RestSpeed && Math.Abs(Body.AngularVelocity) <= RestSpeed)
        {
            HandleSwipe();
            if (Math.Abs(Tilt) > FallenTilt)
            {
                Lose();
            }
        }
        else
        {
            // A swipe counts only from a press made while the glass was still.
            startMousePosition = Input.IsPointerHeld ? startMousePosition : null;
        }

        if (!glass.IsExcited)
        {
            return State.Progress;
        }

        float turn = Math.Abs(Geometry.Wrap180(glass.Object.Rotation - lastRotation));
        rotation += turn;
        rotationCheck += turn;
        if (rotationCheck >= FlipDegrees)
        {
            glass.SpawnParticles();
            rotationCheck -= FlipDegrees;
        }

        lastRotation = glass.Object.Rotation;
        return State.Progress;
    }

    public override string GetLevelIDPrefix() => "30";

    /// <summary>Ends the run: a fresh one at once without points, else the revive offer.</summary>
    public void Lose()
    {
        if (Game.IsRetrying || Game.IsCompleted || isLosing)
        {
            return;
        }

        isLosing = true;
        PanelFade.Show(() =>
        {
            PanelFade.Hide();
            AppController.Instance.ClearSpawnedObjects();
            if (score.Value <= 0)
            {
                View.TrackComplete();
                MainController.Current.ReloadGameScene(FlipClass, 1);
            }
            else
            {
                Level.Object.Active = false;
                View.ShowRevive();
            }
        });
    }

    private void HandleSwipe()
    {
        Drawing.SetDrawMode(DrawController.DrawMode.InvalidOnly);
        if (Input.WasPointerPressed && !Input.IsPointerOverUi)
        {
            startMousePosition = Playfield.Pointer;
            View.HideTutorial();
        }

        if (!Input.WasPointerReleased || startMousePosition is not { } start)
        {
            return;
        }

        startMousePosition = null;
        var end = Playfield.Pointer;
        float dy = end.Y - start.Y;
        if (dy <= 0)
        {
            return;
        }

        Drawing.SetDrawMode(DrawController.DrawMode.Disabled);
        Body.AddImpulse(new Vector2(end.X - start.X, dy) * ImpulsePerUnit);

        // A swipe to the right spins the glass clockwise.
        Body.AddAngularImpulse(end.X > start.X ? -FlickTorque : FlickTorque);
        glass!.ForceExcited();
        rotation = rotationCheck = 0;
        lastRotation = glass.Object.Rotation;
        lastJump = Time.Now;
    }

    private void OnLanded()
    {
        if (Time.Now - lastJump < TakeOffSeconds || isLosing)
        {
            return;
        }

        if (Math.Abs(Tilt) >= SnapAngle)
        {
            KnockLidOff();
            return;
        }

        if (isNotFirstSnap)
        {
            if (glass!.IsExcited)
            {
                AddFlips(FlipsFor(rotation));
            }

            rotation = rotationCheck = 0;
        }

        isNotFirstSnap = true;
    }

    private void AddFlips(int flips)
    {
        Game.StartRoutine(Snap());
        score += flips;
        View.SetScore(score);
        int coins = CoinsPerFlip * flips;
        AppController.Instance.AddCoins(coins, "challenge_topsy_tumbler");
        CoinGained += coins;
        if (PanelCoins.Instance is { } counter && coins > 0)
        {
            CurrencyEffectController.Instance.SpawnCoins(coins, Camera.Main.WorldToScreen(glass!.Object.Position), counter);
        }
    }

    private void KnockLidOff()
    {
        if (lid is { } loose && loose.Object.Parent == glass!.Object)
        {
            loose.Object.Add(new RigidBody { Mass = LidMass });
            loose.Object.SetParent(Level.Object);
        }

        glass!.ResetState();
    }

    /// <summary>Sets the glass upright at the table's height, and carries the water inside with it through the same turn.</summary>
    private void StandUpright()
    {
        var from = glass!.Object;
        var (position, angle) = (new Vector2(from.Position.X, startPosition.Y), -Geometry.Wrap180(from.Rotation));
        foreach (var drop in Pipe.WaterContainer.All<WaterDrop>())
        {
            drop.Object.Position = position + (drop.Object.Position - from.Position).Rotated(angle);
            drop.rb.Velocity = Vector2.Zero;
        }

        from.Position = position;
        from.Rotation = 0;
    }

    /// <summary>Stands the glass straight back on the table.</summary>
    private IEnumerator<Delay> Snap()
    {
        glass!.ForceSmile();
        float start = Time.Now;
        while (Time.Now - start < SnapSeconds && glass.IsAlive)
        {
            Body.Velocity = Vector2.Zero;
            Body.AngularVelocity = 0;
            StandUpright();
            yield return Wait.ForFixedUpdate;
        }
    }
}
