namespace Pelko.Engine;

/// <summary>Settings that chain on a step or a sequence. Give them before the tween is put into a sequence.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>
        /// Sets the completion callback, in place of any earlier one. Unlike a last callback it also fires on <see cref="Tween.Complete"/>.
        /// </summary>
        public T OnComplete(Action callback)
        {
            tween.Completion = callback;
            return tween;
        }

        public T WithId(object? id)
        {
            tween.Id = id;
            return tween;
        }

        public T Delayed(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <summary>Plays the tween so many times; without a count, until it is killed.</summary>
        public T Loop(int times = int.MaxValue)
        {
            tween.Loops = times;
            return tween;
        }
    }
}
