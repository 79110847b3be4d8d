namespace Qel;

