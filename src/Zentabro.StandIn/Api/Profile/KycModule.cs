/*
 * Runs the identity check in two flows that end in Submit. A PAN is accepted as soon as its number
 * matches the pattern; an Aadhaar number first needs SendCode, whose reference the client must
 * return with the code. Both go through Read, which checks the name and number before anything is
 * sent or saved. The outcome lives on the account as two flags and two number endings, from which
 * StatusOf builds its replies.
 */
using System.Text.RegularExpressions;
using Zentabro.Protocol;
using Zentabro.StandIn.Store;

namespace Zentabro.StandIn.Api;

/// <summary>Approves every well-formed document at once, and keeps only its last four characters.</summary>
internal sealed partial class KycModule(StandInServer server) : Module
{
    private const string Purpose = "Aadhaar";
    private const int KeptLength = 4;
    private const int PanLength = 10;
    private const int AadhaarLength = 12;

    public override void Map(Routes routes)
    {
        routes.Api(API.GET_KYC_STATUS, call => StatusOf(call.User).ToList());
        routes.Api(API.AADHAR_OTP_REQUEST, SendCode);
        routes.Api(API.SUBMIT_KYC_DATA, Submit);
        // Answers null until both documents are verified; one alone shows up only in the status
        // call.
        routes.Rpc(RPC.GET_KYC_DATA, call => call.User is { IsPAN: true, IsAadhar: true } user
            ? new KycModel { UserId = user.UserId, Name = user.NameAsPerKyc, KycStatus = "approved" }
            : null);
    }

    private static IEnumerable<KycStatusDataModel> StatusOf(Account user)
    {
        // The padding restores the full width around the kept ending: 9012 is shown as
        // XXXXXXXX9012.
        if (user.IsAadhar)
            yield return Approved(KYCType.AadharCard, user.AadharEnding.PadLeft(AadhaarLength, 'X'));
        if (user.IsPAN)
            yield return Approved(KYCType.PANCard, user.PanEnding.PadLeft(PanLength, 'X'));

        KycStatusDataModel Approved(KYCType type, string number) =>
            new()
            {
                KycType = type, KycStatus = KycStatus.APPROVED, StatusMsg = "Verified",
                Name = user.NameAsPerKyc, Number = number,
            };
    }

    private KycAadharOtpResponse SendCode(Call call)
    {
        var (user, reference) = (call.User, Guid.NewGuid().ToString("N"));
        // Passing the type here refuses a PAN request, since Read compares it with the type in the
        // request.
        var (_, number) = Read(call.Data.As<KycRequestDataModel>(), KYCType.AadharCard);
        server.Otps.Send(Purpose, Subject(user, number, reference), user.DeviceId);
        call.Message = "We have sent an OTP to your mobile number.";
        return new KycAadharOtpResponse { ref_id = reference, time = OneTimePasswords.ResendSeconds };
    }

    private KycStatusDataModel Submit(Call call)
    {
        var (user, request) = (call.User, call.Data.As<KycRequestDataModel>());
        var (name, number) = Read(request, request.KycType);
        if (request.KycType == KYCType.PANCard)
        {
            user = user with { IsPAN = true, PanEnding = number[^KeptLength..] };
        }
        else
        {
            // The subject is rebuilt from this request, so the number's ending and the reference
            // must equal those SendCode used. Only an exception from here keeps the flag below
            // from being set.
            server.Otps.Redeem(Purpose, Subject(user, number, request.Ref_Id), request.Otp?.Trim());
            user = user with { IsAadhar = true, AadharEnding = number[^KeptLength..] };
        }

        call.Message = "Your document has been verified.";
        return StatusOf(server.Accounts.Save(user with { NameAsPerKyc = name }))
            .First(status => status.KycType == request.KycType);
    }

    /// <summary>
    /// The slice needs at least four characters, which Read has ensured. User u7 with 123456789012
    /// and reference ab gives u7/9012/ab.
    /// </summary>
    private static string Subject(Account user, string number, string? reference) =>
        $"{user.UserId}/{number[^KeptLength..]}/{reference}";

    private static (string Name, string Number) Read(KycRequestDataModel request, KYCType type)
    {
        var (name, number) = (request.FullName?.Trim() ?? "", request.Number ?? "");
        Refusal.If(name == "", "Please enter the name on the document.");
        Refusal.Unless(
            type == request.KycType && Enum.IsDefined(type) && (type == KYCType.PANCard ? Pan() : Aadhaar()).IsMatch(number),
            "That document number is not valid.");
        return (name, number);
    }

    /// <summary>
    /// ABCDE1234F matches. The closing \z, unlike $, also refuses a number followed by a line
    /// break.
    /// </summary>
    [GeneratedRegex(@"^[A-Z]{5}[0-9]{4}[A-Z]\z")]
    private static partial Regex Pan();

    [GeneratedRegex(@"^[0-9]{12}\z")]
    private static partial Regex Aadhaar();
}
