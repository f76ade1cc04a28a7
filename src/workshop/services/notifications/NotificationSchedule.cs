/*
 * Keeps the channels and the planned reminders in static memory, where LocalNotificationPlan
 * clears and refills the list.
 */
namespace CaseWorkshop.Services;

/// <summary>The platform's notification service. A desktop only records the plan; no reminder is ever shown.</summary>
public static class NotificationSchedule
{
    private static readonly List<Entry> Planned = [];

    public static IReadOnlyList<Channel> Channels { get; private set; } = [];

    /// <summary>
    /// A live view and not a copy, so a caller that holds on to it sees CancelAll empty it.
    /// </summary>
    public static IReadOnlyList<Entry> Entries => Planned;

    public static void Initialize(params Channel[] channels) => Channels = channels;

    public static void CancelAll() => Planned.Clear();

    public static void Send(Entry notification) => Planned.Add(notification);

    public sealed record Channel(string Id, string Name, string Description);

    public sealed record Entry(
        string ChannelId, NotificationContent Content, string SmallIcon, DateTime FireTime, TimeSpan? Repeat);
}
