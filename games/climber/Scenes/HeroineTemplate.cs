/*
 * Builds the heroine as a template, with the hook, banner, aim and shield that her Player
 * component refers to. Build puts a hit circle, a weightless body and three figures on one root,
 * then sets the numbers and gear on Player. The figures share one place and only the speedy one
 * starts active. Hook and Banner are templates of their own, and the hook gets the same kind of
 * body through AddBody.
 */
namespace qz012kelmo;

/// <summary>The heroine with her gear, and the tuning of her moves.</summary>
internal static class HeroineTemplate
{
    /// <summary>A push lasts one step, so this much force gives her one unit a second.</summary>
    private const float Force = 60;

    /// <summary>
    /// The coin is the caller's template and is passed on to Player as it is, so that no second
    /// kind of coin arises.
    /// </summary>
    public static Node Build(Node coin)
    {
        var root = Node.Template("Heroine");
        root.Tag = "Player";
        // Small, so that what touches her is seen to touch her body; coins reach out to her instead.
        root.Add<HitCircle>(circle => (circle.Radius, circle.Friction) = (0.15f, 0));
        AddBody(root);

        root.Add<Downdraught>();
        var heroine = root.Add<Player>();
        (heroine.animSpd, heroine.animDef, heroine.animMgc) =
            (Figure(HeroClass.Speed), Figure(HeroClass.Defense), Figure(HeroClass.Magic));
        heroine.startY = -1.6f;
        heroine.inicJumpAngle = 22;
        heroine.aimMinAngle = 10;
        heroine.aimMaxAngle = 48;
        heroine.aimSpeed = 32;
        // 9 * 60 = 540, a push worth nine units a second.
        heroine.jumpSpeed = 9 * Force;
        heroine.jumpBackSpeed = 5;
        heroine.sideChangeSpeed = 7;
        heroine.jumpUpCoolDown = 0.15f;
        (heroine.transitionJumpDelay, heroine.runSpeed) = (1.5f, 1.2f);
        heroine.hookGap = 0.3f;
        // Scaled by Force twice, 15 * 3600 = 54000, unlike jumpSpeed, so the two numbers cannot be
        // compared directly.
        heroine.goToHookSpd = 15 * Force * Force;
        heroine.spdWaveDelay = 1;
        heroine.shieldDur = 9;
        heroine.shieldBlinnkGap = 0.4f;
        heroine.shieldBlinnkGapShort = 0.2f;

        heroine.gun = root.Child("gun", 0.4f, 0.1f);
        heroine.coinPfb = coin;
        heroine.aimPrefab = ShaftTemplates.Picture("gear/aim", "", Layer.Aim);
        // One order above the figures, so the shield is drawn in front of her.
        heroine.shieldPfb = ShaftTemplates.Picture("gear/shield", "", Layer.Heroine + 1);
        heroine.transitionAimPfb = ShaftTemplates.Picture("gear/target", "", Layer.Aim);
        heroine.hookPfb = Hook();
        // The developer keys read this field from the finished template.
        heroine.transitionPfb = Banner();
        return root;

        // Hangs one class's figure under the root. The three overlap exactly, so having more than
        // one active would draw them over each other.
        Node Figure(string heroClass)
        {
            var figure = root.Heroine(heroClass, 1.85f, new(0.14f, -0.78f), Layer.Heroine);
            figure.Shadow.Enabled = false;
            // No Machine is given to the player here.
            figure.Node.Add<StatePlayer>();
            figure.Node.Active = heroClass == HeroClass.Speed;
            return figure.Node;
        }
    }

    /// <summary>Without gravity she flies just where her arrow points.</summary>
    private static void AddBody(Node node) => node.Add<Body>(body => (body.GravityScale, body.Upright) = (0, true));

    private static Node Hook()
    {
        var root = Node.Template("Hook");
        root.Tag = "Hook";
        root.Add<HitCircle>(circle => (circle.Radius, circle.Trigger) = (0.15f, true));
        AddBody(root);

        var hook = root.Add<Hook>();
        (hook.speed, hook.aimY) = (22 * Force * Force, 0.8f);
        // The chain is tiled and starts with no size, so nothing of it shows until it is given a
        // length.
        hook.chain = root.Sprite("gear/chain", order: Layer.Aim);
        (hook.chain.Fit, hook.chain.Size) = (Fit.Tiled, Vector2.Zero);
        // Chain and hook picture are scaled by inverse amounts, so the picture under the chain
        // keeps its size: a stretch of 4 would give 0.25 * 4 = 1. The type's name is written in
        // full because the method Hook hides it here.
        hook.chain.Node.Scale = 1 / qz012kelmo.Hook.ChainStretch;
        hook.chain.Node.Sprite("gear/hook", order: Layer.Aim).Node.Scale = qz012kelmo.Hook.ChainStretch;
        return root;
    }

    /// <summary>
    /// A template that enters at x = -1000, has its stop at -20 and its end at 1700.
    /// </summary>
    private static Node Banner()
    {
        var root = Node.Template("Banner").GoesOnAtRest("checkpoint banner");
        var banner = root.Add<Transition>();
        banner.refSpd = Assets.Sprite("banners/speed");
        banner.refDef = Assets.Sprite("banners/defense");
        banner.refMgc = Assets.Sprite("banners/magic");
        banner.startX = -1000;
        banner.stopX = -20;
        banner.endX = 1700;
        banner.startY = -190;
        banner.speed = 0.02f;
        root.Add<Image>().Sprite = banner.refSpd;
        // The rectangle takes the speed banner's size, so refSpd must be set before this.
        root.Rect.Size = banner.refSpd.Size;
        return root;
    }
}
