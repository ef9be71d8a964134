namespace Pluvo.Engine;

/// <summary>The options that chain after a tween, in any order.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Waits first. Until then it replaces nothing and cannot be replaced.</summary>
        public T Delay(float seconds)
        {
            tween.DelaySeconds = MathF.Max(seconds, 0);
            return tween;
        }

        /// <summary>Runs on real time, so also while the game is paused.</summary>
        public T Unscaled(bool unscaled = true)
        {
            tween.IsUnscaled = unscaled;
            return tween;
        }

        /// <summary>Plays that many rounds in all; without a number, until it is stopped.</summary>
        public T Repeat(int rounds = int.MaxValue)
        {
            tween.Rounds = Math.Max(rounds, 1);
            return tween;
        }

        /// <summary>Calls back at the end of every round.</summary>
        public T EachRound(Action action)
        {
            tween.RoundEnded += action;
            return tween;
        }

        /// <summary>Calls back when it finishes, but not if it is stopped, replaced or loses its object.</summary>
        public T Then(Action action)
        {
            tween.Completed += action;
            return tween;
        }
    }

    extension<T>(T tween) where T : EasedTween
    {
        /// <summary>Chooses the curve; the default is exponential out.</summary>
        public T Ease(Ease ease)
        {
            tween.Curve = ease;
            return tween;
        }

        /// <summary>Goes there and comes back that many times; without a number, until it is stopped.</summary>
        public T BackAndForth(int trips = int.MaxValue / 2)
        {
            tween.Returns = true;
            return tween.Repeat(2 * trips);
        }
    }
}
