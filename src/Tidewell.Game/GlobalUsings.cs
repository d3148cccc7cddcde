// The features call one another freely, so their namespaces are in scope everywhere.
