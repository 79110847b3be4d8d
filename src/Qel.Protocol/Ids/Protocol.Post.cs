namespace Qel;

public static partial class Protocol
{
    public const int TAG_PROTOCOL_POST = 13;

    public const int SC_POST_BOX_LIST_NOTI = 13100;
    public const int SC_POST_BOX_ADD_NOTI = 13101;
    public const int CS_POST_BOX_RECEIVE_REQ = 13102;
    public const int SC_POST_BOX_RECEIVE_ACK = 13103;
    public const int CS_POST_BOX_RECEIVE_ALL_REQ = 13104;
    public const int SC_POST_BOX_RECEIVE_ALL_ACK = 13105;
    public const int CS_POST_BOX_LIST_REQ = 13106;
    public const int SC_POST_BOX_LIST_ACK = 13107;
    public const int CS_PARCEL_CHECK_REQ = 13301;
    public const int SC_PARCEL_CHECK_ACK = 13302;
    public const int CS_PARCEL_LIST_REQ = 13303;
    public const int SC_PARCEL_LIST_ACK = 13304;
    public const int CS_PARCEL_ADD_REQ = 13305;
    public const int SC_PARCEL_ADD_ACK = 13306;
    public const int CS_PARCEL_CANCEL_WAIT_REQ = 13307;
    public const int SC_PARCEL_CANCEL_WAIT_ACK = 13308;
    public const int CS_PARCEL_PURCHASE_REQ = 13309;
    public const int SC_PARCEL_PURCHASE_ACK = 13310;
    public const int CS_PARCEL_REFUSE_REQ = 13311;
    public const int SC_PARCEL_REFUSE_ACK = 13312;
    public const int CS_PARCEL_WITHDRAW_REQ = 13313;
    public const int SC_PARCEL_WITHDRAW_ACK = 13314;
    public const int CS_PARCEL_RECEIVE_PAYMENT_REQ = 13315;
    public const int SC_PARCEL_RECEIVE_PAYMENT_ACK = 13316;
    public const int SC_PARCEL_CHANGE_STATE_NOTI = 13317;
    public const int SC_PARCEL_NEW_NOTI = 13318;
    public const int SC_PARCEL_DEL_NOTI = 13319;
    public const int CS_PARCEL_GET_STANDARD_PRICE_REQ = 13320;
    public const int SC_PARCEL_GET_STANDARD_PRICE_ACK = 13321;
}
