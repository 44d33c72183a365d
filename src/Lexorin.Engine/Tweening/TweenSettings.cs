namespace Lexorin.Engine;

/// <summary>Settings of a tween, to chain after making it. Callbacks add up; none replaces another.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        public T Eased(Easing ease) => tween.Edit(self => self.Easing = ease);

        public T Delayed(float seconds) => tween.Edit(self => self.Delay = MathF.Max(seconds, 0));

        /// <summary>Plays a number of rounds in all, or <see cref="Tween.cForever"/>.</summary>
        public T Looped(int rounds = Tween.cForever, ELoop kind = ELoop.Restart) =>
            tween.Edit(self => (self.Loops, self.LoopKind) = (rounds < 0 ? Tween.cForever : Math.Max(rounds, 1), kind));

        /// <summary>Kills it when this node is destroyed. A node's own tweens are bound to it already.</summary>
        public T BoundTo(IElement owner) => tween.Edit(self => self.Owner = owner.Node);

        /// <summary>Keeps playing while game time stands still.</summary>
        public T InRealTime() => tween.Edit(self => self.UsesRealTime = true);

        /// <summary>Runs once, when the delay is over.</summary>
        public T OnStart(Action? callback) => tween.Edit(self => self.Started += callback);

        public T OnUpdate(Action? callback) => tween.Edit(self => self.Updated += callback);

        public T OnComplete(Action? callback) => tween.Edit(self => self.Completed += callback);

        /// <summary>Runs when it dies for any reason, after the on-complete callback if it completed.</summary>
        public T OnKill(Action? callback) => tween.Edit(self => self.Killed += callback);

        /// <summary>Makes it one of a node's own tweens.</summary>
        public T Of(Node node) => tween.Edit(self => self.Target = node);

        private T Edit(Action<Tween> change)
        {
            change(tween);
            return tween;
        }
    }
}
