namespace Vavire.Services;

/// <summary>The record store. A linked gamer tag's record belongs to whoever wrote it first; nobody can read one.</summary>
internal sealed class RecordEndpoints(Accounts accounts, PaymentLinks links)
{
    public void Map(IEndpointRouteBuilder routes) => routes.MapPut("/records/{gamerTag}.json", Write);

    async Task Write(HttpContext context)
    {
        string account = accounts.CallerOf(context.Request);
        var record = await Arguments.ReadAsync(context.Request);
        var payee = new Payee(record.Text("EmailId"), record.Text("GamerTag"));
        bool isOwnTag = payee.GamerTag == links.GamerTagOf(account) && payee.GamerTag.Equals(context.GetRouteValue("gamerTag"));
        if (!isOwnTag || !links.WriteRecord(account, payee))
        {
            throw Refusal.Forbidden("That record belongs to another player.");
        }

        context.Response.StatusCode = StatusCodes.Status204NoContent;
    }
}
