namespace Zentabro.Client.Net;

internal static class CallbackRows
{
    extension(ReplyTable table)
    {
        /// <summary>A reply that hands its record to the caller; a failure is toasted, and then handed on.</summary>
        public void Forward<T>(string method, Hides hides, Callbacks<T> slot) where T : class, new() =>
            table.Add<T>(method, hides, slot.Succeed, message =>
            {
                Toasts.Say(message);
                slot.Fail(message);
            });

        /// <summary>A reply that hands its record, or the message of its failure, to the caller.</summary>
        public void ForwardBoth<T>(string method, Hides hides, Callbacks<T> slot) where T : class, new() =>
            table.Add<T>(method, hides, slot.Succeed, slot.Fail);

        /// <summary>A reply that hands its message to the caller, as a success or as a failure.</summary>
        public void ForwardMessage(string method, Hides hides, Callbacks<string> slot) =>
            table.AddVerdict(method, hides, (isSuccess, message) =>
            {
                if (isSuccess)
                    slot.Succeed(message);
                else
                    slot.Fail(message);
            });

        /// <summary>A reply that hands its record to the caller, or an empty one when it carries none.</summary>
        public void ForwardOrEmpty<T>(string method, Hides hides, Callbacks<T> slot) where T : class, new() =>
            table.AddOptional<T>(method, hides, record => slot.Succeed(record ?? new T()));
    }
}
