namespace Corvane.Runtime.Perception;

/// <summary>The chains of lookups that several items share. Any missing link yields none.</summary>
internal static class Lookups
{
    public static ObjectFeed Player => new(new PlayerObject());

    public static StringFeed Tag(string text) => new(new ConstantTextId(text));

    public static Perception? Agent(this ObjectFeed perception, ArgumentPair args) =>
        perception.FindComponentFor<Perception>(args);

    public static T? Sensor<T>(this ObjectFeed perception, ArgumentPair args)
        where T : TSensor => perception.Agent(args)?.GetSensor<T>();

    public static Tracker? TrackerOf(this ObjectFeed perception, ObjectFeed target, ArgumentPair args) =>
        perception.Agent(args)?.GetTracker(target.Get(args));

    /// <summary>The point of a tag that the agent smells best, if it is still running.</summary>
    public static Scent? CurrentScent(this ObjectFeed perception, StringFeed scentTag, ArgumentPair args)
    {
        if (perception.Sensor<SensorSmell>(args) is not { } nose) return null;

        string tag = scentTag.Get(args);
        return SmellManager.Instance.GetScent(tag, nose.GetScentId(tag));
    }

    /// <summary>None at the newest point of a trail; the current point itself when its successor has expired.</summary>
    public static Scent? NextScent(this ObjectFeed perception, StringFeed scentTag, ArgumentPair args) =>
        perception.CurrentScent(scentTag, args) is { NextScentId: not Scent.SCENT_ID_NONE } current
            ? current.Next ?? current
            : null;
}
